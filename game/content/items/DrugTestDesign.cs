/*
 * Models a bench tester and scripts the test of one pill. The main steps show the pill above the
 * funnel, lower it, whirl it while the casing shakes and the needle swings, then call UseItem and
 * sound the verdict. Assemble also hands the animator the strip's verdict materials and a second
 * feedback, which the last main step plays. That second feedback ends the animation and destroys
 * the item, so without it the use would not finish.
 */
using Engine.Modelling;
using static Engine.FeedbackStep;
using static PillDuel.Content.PropFinishes;

namespace PillDuel.Content;

/// <summary>A bench tester: the pill whirls in its funnel, and a paper strip takes the verdict. Measures are in millimetres.</summary>
internal sealed class DrugTestDesign(PropFinishes finishes, Verdicts verdicts) : IItemDesign
{
    private const float Width = 92;
    /// <summary>
    /// The height of the casing's top. The socket, the pipe and the foot of the funnel are measured
    /// from it, but the funnel's rim has its own height in Lip.
    /// </summary>
    private const float Top = 54;
    private const float Lip = 92;
    private const float LipRadius = 31;
    private const float DialRadius = 14;
    private const float PanelTilt = 33;
    private const uint Enamel = 0x8FA898;

    /// <summary>
    /// The pill is down at 0.55 s, the result comes at 2.05 s and the second feedback starts at
    /// 3.15 s.
    /// </summary>
    private const float Running = 0.55f;
    private const float RunSeconds = 1.5f;
    private const float Result = Running + RunSeconds;
    private const float Ejected = Result + 1.1f;

    /// <summary>The pill hangs in the air for a second after the test. The player is kept off it until it has fallen.</summary>
    private const float TailSeconds = 1.4f;

    private static readonly Vector3 _funnel = new(0, 0, 11);
    private static readonly Vector3 _panel = new(0, 34, -25);
    /// <summary>
    /// Measured on the panel before it is tilted, unlike _funnel and _panel, which are measured
    /// from the item's origin.
    /// </summary>
    private static readonly Vector3 _dial = new(-25, 6, 0);
    /// <summary>
    /// The pill starts at a height of 92 + 22 = 114 mm and is lowered to 83 mm, just inside the
    /// rim.
    /// </summary>
    private static readonly Vector3 _overFunnel = (_funnel + Vector3.Up * (Lip + 22)) * Stage.Millimetre;
    private static readonly Vector3 _inFunnel = (_funnel + Vector3.Up * (Lip - 9)) * Stage.Millimetre;

    /// <summary>
    /// In the order of the materials passed to Show: metal, paint, strip, glass. The strip has a
    /// group to itself so that its material can differ from the rest.
    /// </summary>
    private readonly Mesh _tester = PropMesh.Of("Tester", Fittings(), Casing(), Strip(), Funnel());
    /// <summary>
    /// Reaches from -2 to 11 about its pivot, which keeps it within the dial's radius of 14.
    /// </summary>
    private readonly Mesh _needle = PropMesh.Of("Needle", Part.Box(1.3f, 13, 0.6f).At(0, 4.5f, 0).Painted(0x8C2018));

    /// <summary>
    /// The grid has eight cells each way, with a line where the fraction passes 0.93: 0.12 * 8 =
    /// 0.96 is on a line, 0.1 * 8 = 0.8 is not. Two-sided, because the strip is a single sheet that
    /// curls.
    /// </summary>
    private readonly Material _blank = new()
    {
        Name = "Blank strip",
        BaseMap = new TextureBuilder(128, Colour.FromHex(0xD8D4C0))
            .Layer(Colour.FromHex(0xA89C88), uv => MathF.Max(uv.X * 8 % 1, uv.Y * 8 % 1) > 0.93f ? 0.6f : 0)
            .Fill(Stencil.Circle(0.5f, 0.5f, 0.3f).Outlined(0.03f), Colour.FromHex(0x787060))
            .ToTexture("Blank strip", TextureWrap.Clamp),
        Roughness = 0.8f,
        IsTwoSided = true,
    };

    public FeedbackStep[] Assemble(ItemRig rig)
    {
        var (item, animator) = (rig.Item, rig.Animator);
        // A child of the body, so that the needle goes along with the casing's shaking while it
        // swings on its own.
        var dial = rig.Body.Child("Dial");
        // Does for a posture what OnPanel does for a part: turn first, then move. The 2.6 towards
        // the player puts the needle in front of the ticks, which are at 1.8.
        Posture
            .Of(_panel + Quaternion.FromEuler(PanelTilt, 0, 0) * (_dial + Vector3.Back * 2.6f), new(PanelTilt, 0, 0))
            .ApplyTo(dial.Transform);
        var needle = dial.Piece(_needle, Posture.Neutral, finishes.Paint);

        item.ItemOrPillSpawnPosition.LocalPosition = _overFunnel;
        animator._isDrugTest = true;
        // The animator gets the renderer that carries the blank strip. Its positive material is
        // the safe verdict and its negative one the deadly.
        animator._drugTestRenderer = rig.Body.Show(_tester, finishes.Metal, finishes.Paint, _blank, finishes.Glass);
        (animator._positiveMaterial, animator._negativeMaterial) = (verdicts.Safe.Strip, verdicts.Deadly.Strip);
        // These times count from the start of this feedback, not of the main one: played at 3.15
        // s, it destroys the item at about 4.55 s. Destroy is listed last, after the steps that
        // still need the item.
        animator._secondaryFeedback = item.SceneObject.Feedback(
            "Leave",
            rig.Body.Transform.Shake(0, 0.35f, new(5, 0, 0), swings: 2),
            At(TailSeconds, item.EndAnimation),
            At(TailSeconds, () => PopUpManager.Instance.HideUi()),
            At(TailSeconds, item.SceneObject.Destroy)
        );
        // The pill must be shown before Lower moves it, and Lower ends just as Whirl begins. The
        // sine gives a whirl that starts and stops at rest and is fastest halfway.
        return
        [
            At(0, () => CloseUp.OfMachine(rig.User).Begin(Ejected)),
            At(0, animator.ShowPill),
            Over(0.35f, Running - 0.35f, progress => Lower(item, Easing.Functions.QuadraticIn(progress))),
            rig.Sound(Running, Sounds.TesterRun),
            Over(Running, RunSeconds, progress => Whirl(item.AssignedPill, float.SinPi(progress))),
            rig.Body.Transform.Shake(Running, RunSeconds, new(0.6f, 1.6f, 1), swings: 13),
            needle.Shake(Running, RunSeconds, new(0, 0, 65), swings: 4),
            At(Result, animator.UseItem),
            At(Result, () => animator.PlaySound(Announcement(item))),
            rig.Sound(Ejected - 0.13f, Sounds.BottleOpen),
            At(Ejected, () => Puffs.Wisp(item.ItemMeshParent.TransformPoint(_inFunnel))),
            At(Ejected, CloseUp.End),
            At(Ejected, animator.PlaySecondaryFeedback),
        ];
    }

    /// <summary>
    /// Without a pill this does nothing. The place is worked out anew from the mesh parent at each
    /// step, so it holds even if the item moves.
    /// </summary>
    private static void Lower(Item tester, float depth) =>
        tester
            .AssignedPill
            ?.Transform.Position = tester.ItemMeshParent.TransformPoint(Vector3.Lerp(_overFunnel, _inFunnel, depth));

    private static void Whirl(Pill? pill, float speed)
    {
        const float DegreesPerSecond = 1300;
        // Adds a turn for each frame to the rotation so far, about the upright axis. With the
        // sine's mean of 2/π over 1.5 s it comes to about 1240 degrees, or some three and a half
        // turns.
        pill?.Transform.Rotation =
            Quaternion.FromEuler(0, speed * DegreesPerSecond * Clock.DeltaTime, 0) * pill.Transform.Rotation;
    }

    /// <summary>The opponent's test sounds the same whatever it finds.</summary>
    private static EffectSoundBank Announcement(Item tester) =>
        !tester.AssignedUnit.IsPlayer ? Sounds.Click
        : tester.AssignedPill is { IsKillerPill: true } ? Sounds.TestDeadly
        : Sounds.TestSafe;

    /// <summary>Lays what was modelled facing the player onto the sloping front.</summary>
    private static Part OnPanel(Part part) => part.Turned(PanelTilt, 0, 0).At(_panel);

    private static Part Casing()
    {
        const int Ticks = 7;
        // Each point is a height and a depth, until the turn by 90 degrees stands the shape up.
        // The slope from (14, -38) to (54, -12) leans by atan(26 / 40), about 33 degrees, and its
        // middle is (34, -25). PanelTilt and _panel repeat these numbers, so change them together.
        Vector2[] side = [new(3, -38), new(14, -38), new(Top, -12), new(Top, 36), new(3, 36)];
        var shell = Part.Extrude(Outline.Rounded(side, 5, closed: true, steps: 2), Width, bevel: 3).Turned(0, 0, 90);
        var tick = Part.Quad(0.9f, 3).At(0, DialRadius - 4, -1.8f);
        // The whole-number half of 7 is 3, so the ticks run from -66 to 66 degrees, matching the
        // needle's swing of 65.
        var face = Part.Join([
            Part.Cylinder(DialRadius, 3, sides: 16).Upright().Painted(Ivory),
            .. Enumerable
                .Range(0, Ticks)
                .Select(index => tick.Turned(0, 0, 22 * (index - Ticks / 2)).Painted(Bakelite)),
        ]);
        var knob = Part.Cylinder(4.2f, 9, sides: 8).Upright();
        return Part.Join(
            shell.Painted(Enamel),
            Part.Box(Width - 6, 5, 68, bevel: 1.5f).At(0, 2.5f, -1).Painted(Bakelite),
            OnPanel(face.At(_dial) + (knob.At(-32, -15, 0) + knob.At(-18, -15, 0)).Painted(Bakelite))
        );
    }

    private static Part Fittings()
    {
        var socket = Part.Lathe(
            [new(14, Top), new(14, Top + 3), new(9, Top + 5), new(9, Top + 11), new(0, Top + 11)],
            14
        );
        // Both ends are hidden: it starts at 8 inside the socket, whose radius is 9, and ends 2
        // within the casing's side wall.
        var pipe = Part.Tube(
            Curves.Rounded(
                [
                    new(8, Top + 8, 11),
                    new(Width / 2 + 7, Top + 8, 11),
                    new(Width / 2 + 7, 22, 11),
                    new(Width / 2 - 2, 22, 11),
                ],
                7,
                steps: 3
            ),
            radius: 2.6f,
            sides: 6
        );
        // The slot covers the strip's upper edge, which lies at a height of 18 on the panel and
        // runs from -4 to 38, centred on 17 like the slot.
        return Part.Join(
            (socket.Painted(Brass) + Part.Torus(LipRadius, 1.8f, 20, 5).At(0, Lip, 0)).At(_funnel),
            pipe.Painted(Brass),
            OnPanel(Part.Torus(DialRadius, 1.7f, 16, 5).Upright().At(_dial + Vector3.Back * 1.5f)),
            OnPanel(Part.Box(48, 6, 7, bevel: 1.5f).At(17, 19, -1))
        );
    }

    /// <summary>It hangs from a slot and curls up at its end.</summary>
    private static Part Strip() =>
        OnPanel(Part.Sheet(1, 6, (u, v) => new(-4 + 42 * u, -25 + 43 * v, -2 - 9 * MathF.Pow(1 - v, 3))));

    private static Part Funnel()
    {
        // Starts 1 below the top of the socket, so that no gap shows. The surface is laid down
        // twice, once inside out, to be seen from within and from without.
        var cone = Part.Lathe([new(7, Top + 10), new(8, Top + 15), new(LipRadius, Lip - 4), new(LipRadius, Lip)], 20);
        return (cone.InsideOut() + cone).At(_funnel);
    }
}
