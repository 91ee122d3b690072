/*
 * Generates the machine's meshes from code: the housing with its shaft and dial, one calliper, the
 * needle and the lightning. Parts are shaped in millimetres and converted to metres as they become
 * meshes. The calliper and the needle are modelled around their own pivots, since clips turn them
 * there, and the arcs around a point midway between the paddles. The shared landmarks _hinge,
 * _paddle and _dial also position the pieces in the scene, so changing one moves mesh and object
 * together.
 */
using Engine.Modelling;

namespace PillDuel.Content;

// The machine is modelled in millimetres from the middle of the skull that it grips.
internal static partial class RevivalMachine
{
    /// <summary>
    /// Height of the shaft's top above the gripped skull. With the carriage parked at 2.45 m, that
    /// top is 2.45 + 1.9 = 4.35 m up.
    /// </summary>
    private const float Reach = 1900;

    private static readonly Vector3 _hinge = new(150, 250, 10);
    private static readonly Vector3 _paddle = new(93, 48, 18);
    private static readonly Vector3 _dial = new(0, 300, 138);
    private static readonly Colour _hazard = Colour.FromHex(0xB89A38);
    private static readonly Colour _porcelain = Colour.FromHex(0xD8D2C0);
    private static readonly Colour _danger = Colour.FromHex(0x9A2820);

    private static Mesh Housing()
    {
        // Radius and height of the outline that is spun into the shell. It starts and ends at
        // radius 0, which closes the underside and the top.
        Vector2[] shell =
        [
            new(0, 235),
            new(110, 235),
            new(128, 205),
            new(140, 205),
            new(140, 350),
            new(100, 405),
            new(40, 420),
            new(0, 420),
        ];
        // 24 sheets of 15 degrees make the full circle, and the even count lets the two colours
        // alternate across the seam. Adding v to the angle slants each stripe by one whole sheet
        // from bottom to top. Radius 142 keeps them just clear of the shell's 140.
        var stripes = Part.Join(
            Enumerable
                .Range(0, 24)
                .Select(i =>
                    Part.Sheet(
                            1,
                            1,
                            (u, v) => Quaternion.FromEuler(0, 15 * (i - u + v), 0) * new Vector3(0, 212 + 28 * v, 142)
                        )
                        .Tinted(i % 2 == 0 ? _hazard : Ironwork.Rubber)
                )
        );
        // Radii alternate to form the folds. The 19 points run from 415, just inside the shell's
        // top at 420, to 415 + 13 * 18 = 649, around the shaft of radius 26.
        var bellows = Part.Lathe(
            [.. Enumerable.Range(0, 19).Select(i => new Vector2(i % 2 == 0 ? 34 : 48, 415 + 13 * i))],
            sides: 14
        );
        var insulator = Part.Lathe(
            [.. Enumerable.Range(0, 10).Select(i => new Vector2(i % 2 == 0 ? 10 : 22, 9 * i)), new(0, 84)],
            sides: 10
        );
        // The coil starts at 80, near the insulator's tip, and ends at 80 + 700 = 780, where the
        // straight rod takes over.
        var flex =
            Part.Tube(Curves.Helix(15, 700, turns: 22, stepsPerTurn: 6), 4, sides: 4).At(0, 80, 0)
            + Part.Rod(new(15, 780, 0), new(0, Reach, 0), 4, 4);
        // Nine marks from -72 to 72 degrees, moved out by 31 before the turn so that it carries
        // them round the dial. The last two, at 54 and 72, are wide and red; a full charge puts
        // the needle at 70, among them.
        var marks = Part.Join(
            Enumerable
                .Range(-4, 9)
                .Select(i =>
                    Part.Box(i > 2 ? 10 : 2.5f, 9, 1)
                        .At(0, 31, 13)
                        .Turned(0, 0, 18 * i)
                        .Tinted(i > 2 ? _danger : Ironwork.Rubber)
                )
        );
        return Ironwork.ToMesh(
            "Revival machine",
            metal:
            [
                Part.Rod(new(0, 420, 0), new(0, Reach, 0), 26, sides: 14),
                Part.Torus(44, 6).Turned(90, 0, 0).At(_dial + Vector3.Forward * 13),
                Part.Cylinder(30, 64, bevel: 5, sides: 14).Turned(90, 0, 0).At(_hinge).Mirrored(),
                Part.Torus(140, 5).At(0, 350, 0),
            ],
            painted:
            [
                Part.Lathe(Outline.Rounded(shell, 8), sides: 32).Tinted(Ironwork.Enamel),
                stripes,
                bellows.Tinted(Ironwork.Rubber),
                (insulator.Tinted(_porcelain) + flex.Tinted(Ironwork.Rubber)).At(100, 392, 0).Mirrored(),
                (Part.Cylinder(44, 24).Turned(90, 0, 0).Tinted(_porcelain) + marks).At(_dial),
            ]
        );
    }

    /// <summary>The right jaw of the callipers, from its hinge.</summary>
    private static Mesh Calliper()
    {
        // The bow swings out to 235 to clear the head and comes back in to the paddle. It is drawn
        // from the skull's middle and then shifted by -_hinge, which makes the hinge the mesh's
        // origin.
        Vector3[] bow = [_hinge, new(235, 190, 12), new(235, _paddle.Y, _paddle.Z), _paddle + Vector3.Right * 20];
        var coil = Part.Tube(Curves.Helix(21, 62, turns: 7, stepsPerTurn: 8), 4, sides: 5).Tinted(Ironwork.Copper);
        var cup = Part.Lathe(
            Outline.Rounded([new(0, 6), new(42, 6), new(42, 18), new(20, 40), new(0, 40)], 5),
            sides: 16
        );
        return Ironwork.ToMesh(
            "Calliper",
            metal:
            [
                Part.Tube(Curves.Rounded(bow, 45), 12).At(-_hinge),
                Inward(coil.At(0, 42, 0) + Part.Cylinder(37, 12, bevel: 3, sides: 16)),
            ],
            painted: [Inward(cup.Tinted(_danger))]
        );

        // The turn takes the part's +Y to +X, away from the head, so its base faces the temple.
        // Its origin lands at (93 + 5 - 150, 48 - 250, 18 - 10) = (-52, -202, 8) from the hinge.
        static Part Inward(Part part) => part.Turned(0, 0, -90).At(_paddle + Vector3.Right * 5 - _hinge);
    }

    /// <summary>
    /// Modelled upright with its pivot at the origin, so an angle of 0 points to the middle of the
    /// dial's scale.
    /// </summary>
    private static Mesh Needle() =>
        Ironwork.ToMesh(
            "Needle",
            metal: [Part.Sphere(6, sides: 8)],
            painted: [Part.Box(3.5f, 36, 2).At(0, 16, 0).Tinted(_danger)]
        );

    /// <summary>Forks of lightning that leap from paddle to paddle over the crown.</summary>
    private static Mesh Arcs() =>
        Part.Join(
                Enumerable
                    .Range(0, 3)
                    .Select(arc =>
                        Part.Tube(
                                [
                                    .. Outline
                                        .Arc(Vector2.Zero, 122, 0, 180, 12)
                                        .Select((point, i) => new Vector3(point.X, point.Y, 0) + Jag(arc, i)),
                                ],
                                1.7f,
                                sides: 3
                            )
                            .Turned(28 * arc - 15, 0, 0)
                    )
            )
            .InMetres()
            .ToMesh("Arcs");

    /// <summary>
    /// Subtracting a half centres the offset on the arc: a hash of 0.75 moves the point by 8 mm,
    /// one of 0.25 by -8 mm. The third argument tells the axes apart.
    /// </summary>
    private static Vector3 Jag(int arc, int i) =>
        (new Vector3(Pattern.Hash(arc, i), Pattern.Hash(arc, i, 1), Pattern.Hash(arc, i, 2)) - Vector3.One / 2) * 32;
}
