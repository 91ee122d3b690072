/*
 * Plays an injection: the syringe hovers over the arm, jabs, empties, and is drawn out while a
 * camera close-up runs. Assemble builds the syringe with the dose and plunger as its children, so
 * one track of postures moves all three, and a separate step presses the plunger. Approach has to
 * run first, because the postures from Poised are measured from the injection site that it moves
 * the item to. UseItem is called once the dose is in, before the needle leaves the skin.
 */
using Engine.Modelling;
using static Engine.FeedbackStep;
using static Ketterlin.EasingType;
using static PillDuel.Content.PropFinishes;

namespace PillDuel.Content;

/// <summary>A glass syringe with finger rings. It stands on the point of its needle; measures are in millimetres.</summary>
internal sealed class VaccineDesign(PropFinishes finishes) : IItemDesign
{
    /// <summary>
    /// Heights are measured up from the needle's point at 0, which is also the pivot for every
    /// posture.
    /// </summary>
    private const float Needle = 28;
    private const float BarrelFoot = 42;
    private const float BarrelTop = 96;
    private const float Bore = 12;
    /// <summary>
    /// Both the height of the full dose and the plunger's travel, so the two stay in contact.
    /// </summary>
    private const float Stroke = 38;

    private const float Jab = 1.15f;
    private const float Emptied = Jab + 0.95f;
    private const float Done = Emptied + 0.55f;

    private static readonly Colour _serum = Colour.FromHex(0x58C8D8);
    /// <summary>
    /// The syringe is about 158 mm long, and 57 mm back in both X and Z is some 81 mm along the
    /// diagonal, so it lies roughly centred. Bore + 2 just clears the collars, whose radius is Bore
    /// + 1.6.
    /// </summary>
    private static readonly Posture _lying = Posture.Of(new(-57, Bore + 2, -57), new(90, 45, 0));
    private static readonly Vector3 _slant = new(26, 0, -24);
    private static readonly CloseUp _players = new(
        Aim: new(0.02f, 0.05f, 0.04f),
        Pitch: 30,
        Yaw: -62,
        Distance: 0.44f,
        Fill: 0.17f
    );
    private static readonly CloseUp _opponents = new(Aim: new(-0.02f, 0.06f, 0), Pitch: 16, Yaw: 8, Distance: 0.5f);

    private readonly Mesh _barrel = PropMesh.Of(
        "Syringe",
        Frame(),
        Part.Lathe([new(Bore, BarrelFoot), new(Bore, BarrelTop)], 16)
    );
    /// <summary>
    /// Lifted by half its height to put its base at the origin. Scaling Y then lowers the top and
    /// leaves the base on the barrel's foot.
    /// </summary>
    private readonly Mesh _dose = PropMesh.Of("Dose", Part.Cylinder(Bore - 2, Stroke, sides: 14).At(0, Stroke / 2, 0));
    private readonly Mesh _plunger = PropMesh.Of("Plunger", Plunger());

    private readonly Material _liquid = new()
    {
        Name = "Serum",
        BaseColour = _serum,
        Emission = _serum,
        EmissionIntensity = 0.45f,
        Roughness = 0.2f,
    };

    public FeedbackStep[] Assemble(ItemRig rig)
    {
        // Materials go by sub-mesh: the frame is metal, the open cylinder glass.
        var syringe = rig.Body.Piece(_barrel, _lying, finishes.Metal, finishes.Glass);
        var dose = syringe.SceneObject.Piece(_dose, Posture.Of(Vector3.Up * BarrelFoot), _liquid);
        var plunger = syringe.SceneObject.Piece(_plunger, Posture.Neutral, finishes.Metal);
        return
        [
            At(0, () => Approach(rig)),
            .. syringe.Through(
                new(0, _lying),
                new(0.3f, Poised(50), QuadraticOut),
                new(0.8f, Poised(14)),
                new(Jab - 0.09f, Poised(44)),
                new(Jab, Poised(-17), QuadraticIn),
                new(Emptied + 0.1f, Poised(-19)),
                new(Done, Poised(45), CubicOut)
            ),
            rig.Sound(Jab, Sounds.Injection),
            Over(
                Jab + 0.12f,
                Emptied - Jab - 0.12f,
                progress =>
                {
                    // Stops at 0.98, so the dose never gets a scale of 0. The piston has then sunk
                    // 37.24 mm and the dose is 0.76 mm high, which still meet.
                    var pressed = Scalar.SmoothStep(0, 0.98f, progress);
                    plunger.LocalPosition = Vector3.Down * (pressed * Stroke * Stage.Millimetre);
                    dose.LocalScale = new(1, 1 - pressed, 1);
                }
            ),
            At(Emptied, rig.Animator.UseItem),
            At(
                Emptied + 0.12f,
                () => Puffs.Spray(rig.Item.Transform.Position, Quaternion.Identity, _serum, spread: 40)
            ),
            At(Done, CloseUp.End),
            At(Done, rig.Item.SceneObject.Destroy),
        ];
    }

    /// <param name="gap">From the skin to the point of the needle, along the needle.</param>
    private static Posture Poised(float gap) => Posture.Of(Quaternion.FromEuler(_slant) * Vector3.Up * gap, _slant);

    /// <summary>From here on the syringe moves with the arm, which breathes and fidgets.</summary>
    private static void Approach(ItemRig rig)
    {
        rig.Item.Transform.SetParent(rig.User.VaccineTransform);
        // The rotation is set in the world, so the slant doesn't depend on how the arm is turned
        // at this moment.
        rig.Item.Transform.SetPositionAndRotation(rig.User.VaccineTransform.Position, Quaternion.Identity);
        (rig.User.IsPlayer ? _players : _opponents).Begin(Done);
    }

    private static Part Ring(float radius) => Part.Torus(radius, 2.1f, sides: 12, wireSides: 5).Upright();

    private static Part Frame()
    {
        const int Marks = 5;
        var needle = Part.Lathe([new(0, 0), new(1.1f, 5), new(1.1f, Needle)], sides: 6);
        var hub = Part.Lathe([new(0, Needle), new(2.6f, Needle), new(4.6f, BarrelFoot - 6)], sides: 10).Painted(Brass);
        var collar = Part.Lathe(
            [new(0, -4), new(Bore, -4), new(Bore + 1.6f, -2.5f), new(Bore + 1.6f, 2.5f), new(Bore, 4), new(0, 4)],
            sides: 16
        );
        // Only the strip with X below -2 is kept, which makes a short graduation on one side
        // instead of a full ring. It stands 0.2 mm off the glass, so the surfaces don't coincide.
        var mark = Part.Lathe([new(Bore + 0.2f, 0), new(Bore + 0.2f, 0.9f)], 16).Where(point => point.X < -2);
        return Part.Join([
            needle,
            hub,
            collar.At(0, BarrelFoot - 3, 0),
            collar.At(0, BarrelTop + 2, 0),
            Ring(8).At(Bore + 10, BarrelTop + 1, 0).Mirrored(),
            .. Enumerable
                .Range(1, Marks)
                .Select(index => mark.At(0, BarrelFoot + index * Stroke / Marks, 0).Painted(Bakelite)),
        ]);
    }

    private static Part Plunger()
    {
        // The underside of the piston, at 80 mm, level with the top of the full dose and the
        // highest mark.
        const float Piston = BarrelFoot + Stroke;
        const float Thumb = BarrelTop + Stroke + 6;
        return Part.Join(
            Part.Cylinder(Bore - 1, 6, sides: 14).At(0, Piston + 3, 0).Painted(Bakelite),
            Part.Rod(Vector3.Up * Piston, Vector3.Up * Thumb, 2.6f, sides: 8),
            Ring(8).At(0, Thumb + 8, 0)
        );
    }
}
