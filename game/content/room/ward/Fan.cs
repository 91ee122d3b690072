/*
 * Makes a wall fan in two halves: a fixed housing, handed out as pieces, and a rotor that is a
 * scene object of its own so that it can turn. Both are placed from Centre and so move together.
 * The rotor's model is built once, at the first call of AddRotor, and kept.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The extractor fan, turning slowly against the night outside.</summary>
internal static class Fan
{
    private const float Radius = 0.25f;
    private const float Side = 0.62f;

    private static readonly Lazy<Model> _rotor = new(() => Model.Of("Rotor", [Rotor()], castsShadows: false));

    public static Vector3 Centre { get; } = Shell.OnFarWall(-1.6f, 1.72f);

    public static IEnumerable<Piece> Pieces() => Housing().Placed(Centre);

    public static void AddRotor(SceneObject room)
    {
        // The outer object holds the place and the tilt, and only the inner one spins, so the two
        // rotations don't mix. At 0.07 the wheel sits inside the duct, behind the guard at 0.118.
        var rotor = room.Child("Fan", Centre + Vector3.Back * 0.07f, new(-90, 0, 0)).Child("Rotor");
        _rotor.Value.ShowOn(rotor);
        rotor.AddComponent<ConstantRotation>();
    }

    private static Piece[] Housing()
    {
        var duct = Part.Lathe([new(Radius + 0.03f, 0), new(Radius + 0.02f, 0.12f), new(Radius, 0.12f), new(Radius, 0)]);
        // Each bar spans the full width, so three copies give six spokes; an even count would lay
        // bars over each other.
        var guard = Part.Join(
            Part.Torus(Radius * 0.4f, 0.004f, 16, 4),
            Part.Torus(Radius * 0.72f, 0.004f, 20, 4),
            Part.Box(0.008f, 0.008f, 2 * Radius).Around(3)
        );
        return
        [
            Finish.Paint.On(Green, Panel(Side, Side, 0.04f, 0.03f), duct.Upright()),
            Finish.Glow.On(0x34505C, Disc(Radius, 0.05f, sides: 24)),
            Finish.Metal.On(
                Iron,
                guard.At(0, 0.118f, 0).Upright(),
                Stud(0.016f).AtCorners(Side - 0.08f, Side - 0.08f).At(0, 0, -0.02f)
            ),
        ];
    }

    private static Piece Rotor()
    {
        Vector2[] blade = [new(-0.02f, 0), new(0.02f, 0), new(0.1f, Radius - 0.02f), new(-0.07f, Radius - 0.005f)];
        // The pitch of 18 degrees has to come before the copying, or the whole wheel would tilt
        // instead of each blade.
        var blades = Part.Plate(Outline.Rounded(blade, 0.05f, closed: true)).Turned(0, 0, 18).Around(5);
        return Finish.Paint.On(Rubber, blades, Part.Cylinder(0.05f, 0.06f, sides: 12));
    }
}
