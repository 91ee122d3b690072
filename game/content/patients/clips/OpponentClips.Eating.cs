/*
 * Poses the opponent taking a pill and what follows, a swallow or a wave. Eat ends in Feeding(gap:
 * 2), the stance from which both Swallow and WaveOn start, so the clips join without a jump, and
 * both of those end in _seated. Feeding places the hand relative to the skull of Gaping, so the
 * pill stays at his mouth if that stance is changed.
 */
using static PillDuel.Content.Performance;

namespace PillDuel.Content;

internal static partial class OpponentClips
{
    /// <summary>The pill is hidden after this long, so by then it must be between his teeth.</summary>
    private const float EatLength = 0.75f;
    private const float SwallowLength = 3.6f;
    private const float WaveLength = 1.7f;

    /// <summary>
    /// A property, so _seated is read at the time of the call. A static field would depend on the
    /// initialisation order across this partial class, which C# leaves undefined.
    /// </summary>
    private static Stance Gaping =>
        _seated with
        {
            Lean = new(7, 0, 0),
            Head = new(-12, 9, 0),
            Face = new(Eyes: 1.15f, Jaw: 1, Brows: 0.9f, Gaze: new(20, 0)),
        };

    private static Stance Eat(float time) =>
        Keyed(time, (0, _seated), (0.5f, Feeding(gap: 55)), (0.7f, Feeding(gap: 2)));

    /// <summary>He throws the pill back, gulps, and waits through two heartbeats to learn what it was.</summary>
    private static Stance Swallow(float time)
    {
        var thrownBack = _seated with
        {
            Lean = new(5, 0, 0),
            Neck = new(-4, 0, 0),
            Head = new(-32, 0, 0),
            Right = Feeding(gap: 90).Right.Towards(_seated.Right, 0.5f),
            Face = new(Eyes: 0, Brows: -0.7f, Smile: -0.6f, Gulp: 1),
        };
        var gulped = _seated with
        {
            Head = new(6, 0, 0),
            Shrug = 14,
            Face = new(Eyes: 0.1f, Brows: -1, Smile: -1, Gulp: -0.4f),
        };
        var waiting = _seated with
        {
            Head = new(-6, 0, 0),
            Shrug = 15,
            Face = new(Eyes: 1.45f, Brows: 1, Smile: -0.7f),
        };
        var stance = Keyed(
            time,
            (0, Feeding(gap: 2)),
            (0.35f, thrownBack),
            (0.75f, gulped),
            (1.05f, waiting),
            (2.8f, waiting),
            (SwallowLength, _seated)
        );
        // Two pulses of 0.3 s that start one second apart; through Breathing each raises the shrug
        // by up to 2 * 1.6 = 3.2.
        var beat = During(time, 0.75f, 1.05f, 0.1f) + During(time, 1.75f, 2.05f, 0.1f);
        // The two windows cross between 1.8 and 1.9 s, so the gaze sweeps straight from 17 to -17,
        // passing 0 at 1.85 s.
        var shifty = During(time, 1.3f, 1.9f, 0.1f) - During(time, 1.8f, 2.5f, 0.1f);
        return stance.Breathing(2 * beat) with
        {
            Face = stance.Face with { Gaze = stance.Face.Gaze + new Vector2(0, 17 * shifty) },
        };
    }

    /// <summary>He shows an empty hand, wiggles its fingers, and grins.</summary>
    private static Stance WaveOn(float time)
    {
        var wiggle = new Vector4(Finger(0), Finger(1), Finger(2), Finger(3));
        var smug = _seated with
        {
            Head = new(-8, -4, 10),
            Right = new(new(270, 1040, 330), Hand: new(-72, -10, -10), Elbow: new(400, 700, 200), wiggle),
            Face = new(Eyes: 0.7f, Jaw: 0.15f, Brows: 0.6f, Smile: 1.2f),
        };
        return Keyed(time, (0, Feeding(gap: 2)), (0.3f, smug), (1.1f, smug), (WaveLength, _seated));

        // The curl swings between 0 and 0.4, and each finger runs 0.06 s ahead of the one before
        // it, which makes a ripple.
        float Finger(int order) => 0.2f + 0.2f * Wave(time + 0.06f * order, 0.4f);
    }

    /// <param name="gap">How far in front of his lips he holds the pill, in millimetres.</param>
    private static Stance Feeding(float gap)
    {
        var raised = new ArmPose(
            default,
            Hand: new(-36, -100, -34),
            Elbow: new(420, 800, 260),
            Curls: new(0.3f, 0.9f, 0.85f, 0.05f),
            Pinch: 1
        );
        // The target is measured on the stance that is returned; turning its head or trunk
        // afterwards would leave the pill beside the mouth.
        return Gaping with { Right = raised.Holding(Poser.Skull(Gaping) * (Face.Mouth + new Vector3(0, -18, gap))) };
    }
}
