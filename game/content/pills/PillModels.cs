/*
 * Holds one PillModel per PillKind, built once from lathed and extruded parts in millimetres, with
 * the colours in the vertices so that a single Coating serves them all. Each shape method pairs
 * the visible part with a simpler collider: Capsule makes a capsule collider, and the others pass
 * a Lens hull to Solid. Model looks a kind up for BottleDesign, which reuses the shape and colour,
 * and for PillTemplates, which takes the collider and calls Show for the mesh.
 */
using Engine.Modelling;

namespace PillDuel.Content;

/// <summary>The five kinds of pill, which differ in outline as much as in colour.</summary>
internal static class PillModels
{
    private const uint Chalk = 0xF2EFE6;
    private const uint Blue = 0x1558E8;
    private const uint Red = 0xE0161C;
    private const uint DarkRed = 0x9C0A18;
    private const uint Green = 0x16B040;
    private const uint PaleGreen = 0xB4F0A8;
    private const uint Yellow = 0xFFC20A;
    private const uint Black = 0x141416;

    private const int Sides = 20;

    private static readonly Dictionary<PillKind, PillModel> _models = new()
    {
        [PillKind.White] = ScoredTablet(radius: 23, thickness: 15),
        [PillKind.Blue] = Capsule(radius: 13, length: 52, cap: Blue, body: Chalk),
        [PillKind.Red] = Capsule(radius: 10.5f, length: 62, cap: Red, body: DarkRed),
        [PillKind.Green] = Oval(length: 56, width: 36, thickness: 16),
        [PillKind.Black] = Hexagon(radius: 27, thickness: 15),
    };

    /// <summary>The look of every pill that the player has not tested.</summary>
    public static Material Coating { get; } =
        new()
        {
            Name = "Pill coating",
            Roughness = 0.24f,
            Rim = 0.5f,
        };

    public static PillModel Model(this PillKind kind) => _models[kind];

    /// <summary>Shows an untested pill, about 5 cm long, at the holder's origin.</summary>
    public static MeshRenderer Show(SceneObject holder, PillKind kind) => holder.Show(kind.Model().Mesh, Coating);

    /// <summary>Two halves, whose rounded edges meet in the score.</summary>
    private static PillModel ScoredTablet(float radius, float thickness)
    {
        const float Bevel = 3.5f;
        const float Overlap = 0.8f;
        // Shifting the half disc by 0.8 mm pushes its flat side past the centre, so that the two
        // halves overlap instead of just touching.
        var half = Part.Extrude(Outline.Arc(Vector2.Zero, radius, -90, 90, Sides / 2), thickness, Bevel)
            .At(-Overlap, 0, 0);
        // Fills the score from below. At a thickness of 15 it is 10.4 thick, so its faces lie 2.3
        // mm beneath those of the tablet, and its radius of 21.7 stays 0.5 mm inside the shifted
        // halves.
        var core = Part.Cylinder(radius - Overlap - 0.5f, thickness - 2 * Bevel + 2.4f, sides: Sides).Painted(0xB8B4A8);
        return Solid(
            (half.Mirrored() + core).Turned(0, 35, 0).Painted(Chalk),
            Chalk,
            Lens(radius, thickness, sides: 12)
        );
    }

    /// <summary>
    /// The length must leave a straight wall for the bands, which end 8.8 mm from the middle:
    /// length / 2 - radius is 13 for the blue pill and 20.5 for the red.
    /// </summary>
    private static PillModel Capsule(float radius, float length, uint cap, uint body)
    {
        const float Wall = 0.55f;
        const float Band = 1.6f;
        // An open half with its lip at height 0 and its tip at length / 2, whatever the width.
        Part Half(float width) =>
            Part.Lathe(
                [
                    new(width - Wall, 0),
                    new(width, Wall / 2),
                    .. Outline.Arc(new(0, length / 2 - width), width, 0, 90, Sides / 4),
                ],
                Sides
            );

        var band = Part.Lathe([new(radius + 0.1f, 0), new(radius + 0.1f, Band)], Sides).Painted(Chalk);
        // The body is one wall thinner than the cap. It is lowered by 1.1 mm before it is flipped,
        // so its open end rises 1.1 mm into the cap and hides the joint.
        var shape = Part.Join(
            Half(radius).Painted(cap),
            Half(radius - Wall).At(0, -2 * Wall, 0).Scaled(1, -1, 1).Painted(body),
            band.At(0, 4, 0),
            band.At(0, 4 + 2 * Band, 0)
        );
        // The lathe turns about Y, so the shape is laid along X to match the collider's axis. The
        // collider is sized here by hand and needs the conversion from millimetres.
        return new(
            shape.Sideways(),
            Colour.FromHex(cap),
            () =>
                new CapsuleCollider
                {
                    Radius = radius * Stage.Millimetre,
                    Height = length * Stage.Millimetre,
                    Direction = CapsuleAxis.X,
                }
        );
    }

    /// <summary>Domed, with a pale seam round its waist.</summary>
    private static PillModel Oval(float length, float width, float thickness)
    {
        // Each dome starts this far from the middle, and the seam spans the gap between them,
        // bulging 0.4 mm beyond the radius.
        const float Seam = 1.3f;
        var (radius, top) = (width / 2, thickness / 2);
        var dome = Part.Lathe(
            Outline.Through(
                [new(radius, Seam), new(radius * 0.88f, top * 0.55f), new(radius * 0.5f, top * 0.9f), new(0, top)],
                steps: 2
            ),
            Sides
        );
        var seam = Part.Lathe([new(radius, -Seam), new(radius + 0.4f, 0), new(radius, Seam)], Sides);
        var shape = (dome + dome.Scaled(1, -1, 1)).Painted(Green) + seam.Painted(PaleGreen);
        // Made round with the width as diameter, then stretched along X by 56 / 36, about 1.56.
        // Shape and hull must get the same stretch, or the pill would collide where it is not
        // seen.
        return Solid(
            shape.Scaled(length / width, 1, 1),
            Green,
            Lens(radius, thickness, sides: 12).Scaled(length / width, 1, 1)
        );
    }

    /// <summary>Black, with a yellow layer and three yellow wedges pressed through it.</summary>
    private static PillModel Hexagon(float radius, float thickness)
    {
        Vector2[] Plan(float size) => Outline.Rounded(Outline.Polygon(6, size), 4, closed: true, steps: 2);
        var corners = Outline.Polygon(6, radius * 0.66f);
        // Spans one of the hexagon's six sides from the centre, and is 1 mm thicker than the pill
        // so that it shows on both faces.
        var wedge = Part.Extrude([Vector2.Zero, corners[0], corners[1]], thickness + 1, bevel: 0.5f, steps: 1);
        // The layer is 0.4 mm wider than the black, so it shows round the edge. The offset moves
        // the wedge 1.5 mm outwards along its own middle, at 30 degrees, which keeps the three
        // tips apart.
        var yellow = Part.Extrude(Plan(radius + 0.4f), thickness / 4) + wedge.At(1.3f, 0, 0.75f).Around(3);
        return Solid(
            Part.Extrude(Plan(radius), thickness, bevel: 3).Painted(Black) + yellow.Painted(Yellow),
            Yellow,
            Lens(radius, thickness, sides: 6).Turned(0, 30, 0)
        );
    }

    /// <summary>A hull with a rim so sharp that a tablet can come to rest only on a face.</summary>
    private static Part Lens(float radius, float thickness, int sides) =>
        Part.Lathe([new(radius * 0.55f, -thickness / 2), new(radius, 0), new(radius * 0.55f, thickness / 2)], sides);

    private static PillModel Solid(Part shape, uint colour, Part hull)
    {
        // Made outside the lambda, so the kind's colliders share one hull mesh while each call
        // still returns a new collider.
        var mesh = PropMesh.Of("Pill hull", hull);
        return new(shape, Colour.FromHex(colour), () => new MeshCollider { Mesh = mesh, IsConvex = true });
    }
}
