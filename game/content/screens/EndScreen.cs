/*
 * Sets up the closing scene in one call and leaves the rest to run by itself. Build dresses the
 * empty ward, lays the overlay with the report over it and opens from black. From there the report
 * types itself, the end of the typing sets off the stamp, and a timer of its own draws the
 * curtain, whether or not the other two are done.
 */
using static PillDuel.Content.Widgets;

namespace PillDuel.Content;

/// <summary>After a match: the empty room, and a report that is typed, stamped and put away.</summary>
internal static class EndScreen
{
    /// <summary>When the picture starts to fade, so that it is black just as the title is loaded.</summary>
    private const float LeaveTime = 7.2f;

    /// <summary>
    /// The picture is fully black at 7.2 + 0.7 = 7.9 seconds after Build, so a change to either
    /// number moves that moment.
    /// </summary>
    private const float LeaveSeconds = 0.7f;

    public static void Build()
    {
        var set = EmptyWard.Build();
        Views.Shot(set, "End", from: new(-1.6f, 1.55f, -1.95f), at: new(-0.62f, 1.24f, 0.6f), fieldOfView: 43);
        set.Child("Chair", OpponentFigure.Seat + new Vector3(0.1f, 0, 0.15f), turned: new(0, 205, 0))
            .Show(PatientAssets.Shared.Chair, Ironwork.Materials);

        var screen = Overlay("End Screen");
        screen.Add(new EndScene { _titleScene = new SceneReference(PillDuelGame.TitleSceneName) });
        screen.AddComponent<Ads>();
        screen.AddComponent<Restart>();
        screen.AddComponent<EscToQuit>();
        BuildReport(screen);

        screen.OpenFromBlack(seconds: 0.7f);
        var curtain = screen.Curtain(opacity: 0);
        // Taken once, here, so the wait counts from the building of the screen and not from the
        // start of the clock.
        var leaveAt = Clock.Time + LeaveTime;
        screen.Add(
            new Transition
            {
                Seconds = LeaveSeconds,
                When = () => Clock.Time > leaveAt,
                Show = progress => curtain.Opacity = progress,
            }
        );
    }

    private static void BuildReport(SceneObject screen)
    {
        var form = screen.Form(Texts.Report, lines: 3, at: new(-480, -170));
        form.Transform.LocalScale = Vector3.One * 0.84f;
        form.AddComponent<StoryController>();
        var typing = form.Typed(
            Forms.Lines(3),
            Texts.ClosingNote,
            Lettering.Writing,
            Inks.Print,
            Forms.LinePitch,
            secondsPerKey: 0.08f
        );
        // Passed as a function because the typing has yet to finish; a plain value would be read
        // now and stay false.
        BuildStamp(form, when: () => typing.FinishedTypeWriter);
    }

    private static void BuildStamp(SceneObject form, Func<bool> when)
    {
        var stamp = form.Panel("Stamp", Centred(270, 112, x: 262, y: -186));
        stamp.Transform.LocalEulerAngles = new(0, 0, 9);
        stamp.Picture(UiRect.Fill(), Inks.Red, Stationery.Border, corner: 28);
        stamp.Label(UiRect.Fill(left: 8), Texts.Filed, Lettering.Heading, Inks.Red, Alignment.MiddleCentre);
        var ink = stamp.AddComponent<UiGroup>();
        stamp.Add(
            new Transition
            {
                Seconds = 0.14f,
                When = when,
                Show = progress =>
                {
                    // Halfway, the stamp has an opacity of 0.425 and a scale of 1.35: it fades in
                    // while it shrinks onto the paper.
                    ink.Opacity = 0.85f * progress;
                    stamp.Transform.LocalScale = Vector3.One * float.Lerp(1.7f, 1, progress);
                    // Relies on the transition ending on exactly 1, and passing it once, for the
                    // thud to sound a single time.
                    if (progress == 1)
                    {
                        Sounds.ItemSetDown.Play();
                    }
                },
            }
        );
    }
}
