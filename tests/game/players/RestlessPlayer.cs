/*
 * Acts by seeded chance, one idle frame or one whim per call of Act, and sends its input whether
 * or not the game is ready for it, so that busy and paused moments are exercised too.
 */
using PillDuel.Content;

namespace PillDuel.Tests;

/// <summary>Hovers and presses anything at any moment, pauses, reads the notices, and now and then starts again.</summary>
internal sealed class RestlessPlayer(Seat seat, int seed) : AutoPlayer(seat, seed)
{
    private const float MeanSecondsBetweenWhims = 0.15f;

    public override void Act()
    {
        // A call gets past this with a chance of FrameTime / 0.15, about one in nine at 1/60 s,
        // which keeps the rate of whims independent of the frame rate.
        if (Whim.NextSingle() * MeanSecondsBetweenWhims > Seat.Host.FrameTime)
        {
            Seat.Step();
            return;
        }

        // A roll whose guard fails falls on to a later case: 0.01 presses pause while the clock
        // runs, but clicks some button while it stands still.
        switch (Whim.NextSingle())
        {
            case < 0.0002f:
                Seat.Host.Tap(KeyCode.Backspace);
                break;
            case < 0.02f when Clock.TimeScale > 0:
                Seat.Press(Texts.Pause);
                break;
            case < 0.04f when Clock.TimeScale > 0:
                CheckReach();
                Seat.Step();
                break;
            case < 0.3f when Clock.TimeScale == 0:
                Seat.Host.Click(Seat.Locate(AnyOf(Scenes.FindAll<Button>())));
                break;
            case < 0.6f:
                Input.Post(InputEvent.PointerMoved(AnyPlace()));
                Seat.Step();
                break;
            default:
                Input.Post(InputEvent.PointerMoved(AnyPlace()));
                Seat.Host.Tap(KeyCode.Mouse0);
                break;
        }
    }

    /// <summary>Mostly where something is, whether or not it may be pressed.</summary>
    private Vector2 AnyPlace()
    {
        var anywhere = new Vector2(Whim.NextSingle() * Screen.Width, Whim.NextSingle() * Screen.Height);
        // Four times in five it aims at a thing, unless none exists or the pointer cannot reach
        // it.
        return Scenes.FindAll<UIPopUp>() is [_, ..] things && Whim.Next(5) > 0
            ? Seat.Locate(AnyOf(things)) ?? anywhere
            : anywhere;
    }
}
