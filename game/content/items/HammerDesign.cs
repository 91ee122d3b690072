/*
 * Models a claw hammer and scripts its blow on one pill. The hammer moves through keyed postures,
 * most of them made by Swung, and at Blow the sound, the powder, UseItem and the jolt of the
 * picture fall together. Pulverise is listed ahead of UseItem because it acts only on a pill that
 * is still alive. The item is destroyed by the last step, after the shot and the animation have
 * ended.
 */
using Engine.Modelling;
using static Engine.FeedbackStep;
using static Ketterlin.EasingType;

namespace PillDuel.Content;

/// <summary>A claw hammer. Its origin is the end of its grip, its head lies along +X, and it strikes downwards.</summary>
internal sealed class HammerDesign(PropFinishes finishes) : IItemDesign
{
    /// <summary>From the end of the grip to the middle of the head, in millimetres.</summary>
    private const float Reach = 108;

    /// <summary>From the middle of the head to its face.</summary>
    private const float Drop = 36;

    /// <summary>
    /// The blow falls at 1.3 s and the sequence ends at 1.85 s.
    /// </summary>
    private const float Blow = 1.3f;
    private const float Done = Blow + 0.55f;

    private static readonly Posture _lying = Posture.Of(new(-55, 9, -45), new(90, -41, -3));
    /// <summary>
    /// One shot serves both users, unlike those of the machines. It leaves Fill at 0, so Begin adds
    /// no lamp.
    /// </summary>
    private static readonly CloseUp _shot = new(Aim: new(0, 0.11f, 0), Pitch: 30, Yaw: 0, Distance: 0.72f);

    private readonly Mesh _mesh = PropMesh.Of("Hammer", Head(), Handle());

    public FeedbackStep[] Assemble(ItemRig rig)
    {
        var hammer = rig.Body.Piece(_mesh, _lying, finishes.Metal, finishes.Paint);
        // Two small dips to 4 degrees take aim and stay clear of the pill. The hammer then rises
        // to 52 degrees, slowing at the top, and comes down within 0.1 s, gathering speed. The
        // repeated key holds it on the tray for 0.07 s before it lifts again.
        return
        [
            At(0, () => _shot.Begin(Done)),
            At(0, () => TurnGripToTheMiddle(rig.Item)),
            .. hammer.Through(
                new(0, _lying),
                new(0.32f, Swung(22, raised: 14), QuadraticOut),
                new(0.56f, Swung(4, raised: 2)),
                new(0.72f, Swung(13, raised: 4)),
                new(0.84f, Swung(4, raised: 2)),
                new(Blow - 0.1f, Swung(52, raised: 8), CubicOut),
                new(Blow, Swung(0, raised: 0), QuadraticIn),
                new(Blow + 0.07f, Swung(0, raised: 0)),
                new(Done, Swung(28, raised: 10), CubicOut)
            ),
            rig.Sound(Blow - 0.28f, Sounds.HammerSwing),
            rig.Sound(Blow, Sounds.HammerBlow),
            At(Blow, () => Pulverise(rig.Item.AssignedPill)),
            At(Blow, rig.Animator.UseItem),
            _shot.Jolt(Blow, metres: 0.008f),
            At(Done, CloseUp.End),
            At(Done, rig.Item.EndAnimation),
            At(Done, rig.Item.SceneObject.Destroy),
        ];
    }

    /// <summary>Unswung and unraised, the face is just below the item's origin, where the middle of the pill was.</summary>
    private static Posture Swung(float degrees, float raised) =>
        Posture.Of(new(-Reach, Drop - 3 + raised, 0), new(0, 0, degrees));

    /// <summary>That way it is seen from the side, and swings clear of the items round the tray.</summary>
    private static void TurnGripToTheMiddle(Item item) =>
        item.ItemMeshParent.EulerAngles = Vector3.Up * (item.Transform.Position.X > 0 ? 12 : 168);

    private static void Pulverise(Pill? pill)
    {
        if (pill.IsAlive)
        {
            // Place and colour are read from the pill itself, so this must run while the pill is
            // still there.
            Puffs.Powder(pill.Transform.Position, PillKinds.KindOf(pill).Model().Colour);
        }
    }

    private static Part Head()
    {
        // Left open at -11, which is hidden within the eye, since that reaches down to -13.5.
        var face = Part.Lathe(
            Outline.Rounded(
                [new(0, -Drop), new(14, -Drop), new(14, -24), new(9, -20), new(9, -15), new(11, -11)],
                1.5f,
                steps: 2
            ),
            sides: 14
        );
        var eye = Part.Box(25, 27, 21, bevel: 3.5f);
        // One curve runs out to the tip and the other back. The two prongs are 8 thick and set 5.6
        // to either side, which leaves a gap of 3.2 between them.
        var claw = Part.Extrude(
                [
                    .. Outline.Through([new(12, 10), new(8, 25), new(-4, 38), new(-23, 44)], 3),
                    .. Outline.Through([new(-23, 42), new(-12, 32), new(-8, 21), new(-11, 10)], 3),
                ],
                height: 8,
                bevel: 0.9f,
                steps: 1
            )
            .Upright();
        return Part.Join(face, eye.Painted(0x9CA0A4), claw.At(0, 0, 5.6f), claw.At(0, 0, -5.6f)).At(Reach, 0, 0);
    }

    private static Part Handle()
    {
        const uint Ash = 0xC08A50;
        const uint Rubber = 0x6A2A22;
        const int Ridges = 4;
        // Starts at 40 within the grip, which ends at 52, and comes out 1.5 beyond the eye, at 122
        // against 120.5.
        var shaft = Part.Lathe(
            [
                .. Outline.Through([new(8.4f, 40), new(6.8f, 72), new(8, 96), new(7.5f, Reach + 14)], 3),
                new(0, Reach + 14),
            ],
            sides: 10
        );
        // Nine points with radii of 10.4 and 9.3 in turn, from 6 up to 6 + 5.4 * 8 = 49.2. More
        // ridges would pass the grip's end at 52.
        var ridges = Enumerable
            .Range(0, 2 * Ridges + 1)
            .Select(step => new Vector2(10.4f - step % 2 * 1.1f, 6 + 5.4f * step));
        var grip = Part.Lathe([new(0, 0), new(9, 0), new(11.5f, 3), .. ridges, new(8, 52)], sides: 10, crease: 60);
        // Flattened to an oval, then laid from upright along +X, where the head is.
        return (shaft.Painted(Ash) + grip.Painted(Rubber)).Scaled(1, 1, 0.85f).Sideways();
    }
}
