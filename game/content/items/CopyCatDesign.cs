/*
 * Models a tin cat from simple solids and scripts its use as a list of timed steps. The meshes are
 * built once per design, and Assemble shows them under the rig's body and returns the steps. The
 * cat whirs and beckons, the hatch falls open, the animator's UseItem is called, and Serve then
 * slides the copy from the belly out in front. Serve takes the last of the user's ChosenItems, so
 * UseItem has to come before it.
 */
using Engine.Modelling;
using static Engine.FeedbackStep;
using static Ketterlin.EasingType;
using static PillDuel.Content.PropFinishes;

namespace PillDuel.Content;

/// <summary>A tin beckoning cat, which makes the copy in its belly and serves it through a hatch. Measures are in millimetres.</summary>
internal sealed class CopyCatDesign(PropFinishes finishes) : IItemDesign
{
    /// <summary>
    /// The height of the hatch's hinge, of the foot of the opening and of the path along which the
    /// copy slides. Front is negative because the cat faces along -Z.
    /// </summary>
    private const float Sill = 9;
    private const float Front = -28;
    private const float HatchWidth = 38;
    private const float HatchHeight = 35;
    /// <summary>
    /// The face and the eyes are placed as if the head were upright. Raised tilts them afterwards,
    /// so all that belongs to the head must pass through it.
    /// </summary>
    private const float FaceFront = -25;
    private const float EyeHeight = 83;
    private const uint Ginger = 0xB8783C;
    private const uint Oxblood = 0x8A3028;

    /// <summary>
    /// These lengths chain together: the whir runs from 0.35 s, the hatch opens at 1.95 s and the
    /// sequence is done at 3.05 s.
    /// </summary>
    private const float Whirring = 0.35f;
    private const float WhirSeconds = 1.6f;
    private const float Opened = Whirring + WhirSeconds;
    private const float Done = Opened + 1.1f;

    private static readonly Posture _shut = Posture.Of(new(0, Sill, Front - 1.5f));
    /// <summary>
    /// The flap pitches forward about its foot and sinks by 1.5. Being 2.4 thick, it then reaches
    /// up to 7.5 + 1.2 = 8.7, just under the sill at 9, and so stays below the copy's path.
    /// </summary>
    private static readonly Posture _open = Posture.Of(new(0, Sill - 1.5f, Front - 1.5f), new(-90, 0, 0));
    /// <summary>
    /// Scaled here because LocalPosition and TransformPoint take scene units, while postures and
    /// parts are given in millimetres.
    /// </summary>
    private static readonly Vector3 _belly = new Vector3(0, Sill, 0) * Stage.Millimetre;
    private static readonly Vector3 _served = new Vector3(0, Sill, Front - 20) * Stage.Millimetre;

    /// <summary>
    /// The groups stand in the order of the finishes that Assemble passes to Show: metal, paint,
    /// lit. Move a part to another group and it changes its finish.
    /// </summary>
    private readonly Mesh _cat = PropMesh.Of(
        "Cat",
        Fittings() + Raised(WhiskersAndRims()),
        Body() + Raised(Head()),
        Raised(Eyes())
    );
    private readonly Mesh _hatch = PropMesh.Of("Hatch", Hatch());
    private readonly Mesh _paw = PropMesh.Of("Paw", Paw());

    public FeedbackStep[] Assemble(ItemRig rig)
    {
        var item = rig.Item;
        rig.Body.Show(_cat, finishes.Metal, finishes.Paint, finishes.Lit);
        var hatch = rig.Body.Piece(_hatch, _shut, finishes.Paint);
        // Paw is modelled about the shoulder, so the shake swings it from there and does not carry
        // it off the body.
        var paw = rig.Body.Piece(_paw, Posture.Of(new(33, 48, -4)), finishes.Paint);
        // The same point from which Serve starts, so that the copy does not jump when Serve takes
        // hold of it.
        item.ItemOrPillSpawnPosition.LocalPosition = _belly;
        // Serve runs from 2.1 s to 2.5 s, which leaves the copy standing in view for about half a
        // second before the shot ends.
        return
        [
            At(0, () => CloseUp.OfMachine(rig.User).Begin(Done)),
            rig.Sound(Whirring, Sounds.CopyCatWhir),
            rig.Body.Transform.Shake(Whirring, WhirSeconds, new(0, 5, 1.5f), swings: 9),
            paw.Shake(Whirring, WhirSeconds, new(55, 0, 0), swings: 4),
            .. hatch.Through(new(Opened, _shut), new(Opened + 0.3f, _open, BounceOut)),
            rig.Sound(Opened, Sounds.CopyCatDone),
            At(Opened, rig.Animator.UseItem),
            At(Opened, () => Puffs.Wisp(item.ItemMeshParent.TransformPoint(_served))),
            Over(Opened + 0.15f, 0.4f, progress => Serve(item, Easing.Functions.CubicOut(progress))),
            At(Done, CloseUp.End),
            At(Done, item.EndAnimation),
        ];
    }

    /// <summary>The copy is the item that its owner came by last.</summary>
    private static void Serve(Item cat, float progress) =>
        cat.AssignedUnit.ChosenItems[^1].Transform.Position = cat.ItemMeshParent.TransformPoint(
            Vector3.Lerp(_belly, _served, progress)
        );

    private static Part Body()
    {
        var foot = Part.Capsule(8, 26, sides: 8).Upright().At(28, 12, -14);
        // Not mirrored as the foot is: its partner at +33 is the separate paw mesh, which has to
        // move.
        var restingPaw = Part.Capsule(7, 30, sides: 8).Turned(22, 0, -8).At(-33, 38, -9);
        var tail = Part.Tube(
            Curves.Through(
                [new(-20, 14, 16), new(-42, 14, 18), new(-50, 32, 18), new(-45, 52, 18), new(-53, 64, 18)],
                3
            ),
            along => 5 - 1.5f * along,
            sides: 6
        );
        // The near-black sheet is the opening, for no hole is cut. At -28.2 it lies between the
        // face of the frame at -28 and the back of the shut hatch at -28.3, so neither hides it
        // when the hatch is open nor does it show through when shut.
        return Part.Join(
            (Part.Box(62, 58, 52, bevel: 15, steps: 2).At(0, 33, 0) + foot.Mirrored() + restingPaw).Painted(Ivory),
            tail.Painted(Ginger),
            Part.Torus(23, 3.6f, 12, 4).Scaled(1.12f, 1, 1).At(0, 59, 0).Painted(Oxblood),
            Part.Extrude(Outline.Rectangle(72, 58, 8), 6).At(0, 3, 0).Painted(Bakelite),
            Part.Quad(HatchWidth - 2, HatchHeight - 1).At(0, Sill + HatchHeight / 2, Front - 0.2f).Painted(0x040404)
        );
    }

    /// <summary>Tips a part of the head back, so that the cat looks up at the player.</summary>
    private static Part Raised(Part part) => part.At(0, -EyeHeight, 0).Turned(15, 0, 0).At(0, EyeHeight - 2, 1);

    private static Part Head()
    {
        Part Ear(float size, float depth) =>
            Part.Extrude(
                    Outline.Rounded([new(-size, 0), new(size, 0), new(0, 2 * size)], 3, closed: true, steps: 2),
                    depth,
                    depth / 5,
                    steps: 1
                )
                .Upright();

        // The small inner ear is moved forward to show on the face of the large one. Both are
        // joined before the turn, so that they lean together.
        var ear = (Ear(13, 11).Painted(Ginger) + Ear(7.5f, 2).At(0, 5, -5.2f).Painted(Oxblood))
            .Turned(0, 0, -20)
            .At(19, 94, -3);
        var cheek = Part.Sphere(5.5f, 8).Scaled(1.15f, 0.85f, 0.7f).At(5, 70, FaceFront + 1);
        // Reaches to -27.6 - 1 = -28.6, while the eye ends at -24.7 - 3.15 = -27.85, so it stands
        // out as a slit. It is in the painted group and the eye in the lit one.
        var pupil = Part.Sphere(5, 8).Scaled(0.3f, 1.1f, 0.2f).At(14, EyeHeight, FaceFront - 2.6f);
        var stripe = Part.Capsule(2, 20, 4).Upright().Scaled(1, 0.6f, 1).Turned(-14, 0, 0);
        return Part.Join(
            Part.Box(68, 43, 50, bevel: 17, steps: 2).At(0, 80.5f, 0).Painted(Ivory),
            (ear + cheek.Painted(0xF0ECE0) + pupil.Painted(Bakelite)).Mirrored(),
            (stripe.At(0, 100, -12) + stripe.At(6.5f, 100, -11).Mirrored()).Painted(Ginger),
            Part.Sphere(2.8f, 6).Scaled(1.3f, 0.9f, 1).At(0, 74, FaceFront - 2).Painted(Oxblood)
        );
    }

    private static Part Eyes() =>
        Part.Sphere(7, 10).Scaled(1, 1, 0.45f).At(14, EyeHeight, FaceFront + 0.3f).Mirrored().Painted(0xD8D060);

    /// <summary>
    /// Modelled for one side at x &gt; 0 and mirrored as a whole.
    /// </summary>
    private static Part WhiskersAndRims()
    {
        Part Whisker(float rise) =>
            Part.Rod(new(10, 71, FaceFront - 1), new(43, 71 + rise, FaceFront - 3), 0.6f, sides: 3);
        var rim = Part.Torus(7.4f, 1.4f, 12, 3).Upright().At(14, EyeHeight, FaceFront);
        return Part.Join(Whisker(6), Whisker(0), Whisker(-6), rim).Mirrored();
    }

    /// <summary>
    /// The frame is 5 larger than the hatch each way, which leaves a rim of 2.5 round it. These
    /// parts sit on the body and are not Raised.
    /// </summary>
    private static Part Fittings() =>
        Part.Join(
            Part.Box(HatchWidth + 5, HatchHeight + 5, 14, bevel: 2).At(0, Sill + HatchHeight / 2, Front + 7),
            Part.Sphere(5, 8).At(0, 54, Front).Painted(Brass)
        );

    /// <summary>Hinged at its foot, and marked with two sheets, one over the other.</summary>
    private static Part Hatch()
    {
        // The hatch's face is at -1.2. The sheets lie at -1.4 and -1.7, so that no two surfaces
        // share a plane where they overlap.
        var sheet = Part.Plate(Outline.Rectangle(14, 17, 2)).Upright().At(0, HatchHeight / 2, 0);
        return Part.Join(
            Part.Box(HatchWidth, HatchHeight, 2.4f, bevel: 1).At(0, HatchHeight / 2, 0).Painted(0x3C5854),
            sheet.At(-4, 3.5f, -1.4f).Painted(0x98A89C),
            sheet.At(4, -3.5f, -1.7f).Painted(Ivory)
        );
    }

    /// <summary>Raised, about the shoulder.</summary>
    private static Part Paw() =>
        Part.Join(
                Part.Capsule(7.5f, 40, sides: 8).At(0, 14, 0).Painted(Ivory),
                Part.Sphere(9, 8).At(0, 30, -3).Painted(Ivory),
                Part.Sphere(4.4f, 6).Scaled(1, 1, 0.5f).At(0, 29, -11).Painted(Oxblood)
            )
            .Turned(0, 0, -26);
}
