/*
 * Builds the meshes and materials of the pill bottles once, in field initialisers, and hangs them
 * on scene objects when asked. Glass, amber and paper serve every kind, while label, cap and
 * contents are made per PillKind from its PillModel and PillData. BottleTemplate calls all three
 * Show methods for a standing bottle, but shows no contents in the opened double. Glass and label
 * both take their cross-section from Wall, so the paper follows the glass.
 */
using Engine.Modelling;
using static PillDuel.Content.PropFinishes;

namespace PillDuel.Content;

/// <summary>A square-shouldered amber bottle that stands on its origin, with a sample of its kind stuck to the label.</summary>
internal sealed class BottleDesign(PropFinishes finishes)
{
    /// <summary>In millimetres, as are all the measures here.</summary>
    public const float Radius = 44;
    public const float Mouth = 140;
    public const float Height = 156;

    private const float Neck = 28;
    private const float CapRadius = 33;
    private const float LabelFoot = 24;
    private const float LabelTop = 100;
    private const float SampleHeight = 66;

    /// <summary>Degrees to either side of the front.</summary>
    private const float LabelReach = 52;

    private readonly Mesh _glass = PropMesh.Of("Glass", Glass());
    private readonly Material _paper = Paper();
    private readonly Dictionary<PillKind, (Mesh Label, Mesh Cap, Mesh Contents)> _byKind = Enum.GetValues<PillKind>()
        .ToDictionary(kind => kind, kind => (Label(kind.Model()), Cap(kind.Model()), Contents(kind)));

    private readonly Material _amber = new()
    {
        Name = "Amber glass",
        BaseColour = Colour.FromHex(0x743C00, alpha: 0.78f),
        Emission = Colour.FromHex(0x4C2600),
        Blend = SurfaceBlend.Transparent,
        Roughness = 0.14f,
        Rim = 0.3f,
    };

    /// <summary>
    /// BottleTemplate starts the cap's flight from this posture and lets the pills out at its
    /// position, so moving it moves both.
    /// </summary>
    public static Posture CapPosture => Posture.Of(Vector3.Up * Mouth);

    public void ShowBody(SceneObject holder, PillKind kind)
    {
        holder.Piece(_glass, Posture.Neutral, _amber);
        // The materials follow the order in which Label passes its parts: the paper first, then
        // the sample.
        holder.Piece(_byKind[kind].Label, Posture.Neutral, _paper, PillModels.Coating);
    }

    /// <summary>
    /// Returns the cap's transform so that the caller can animate it apart from the body.
    /// </summary>
    public Transform ShowCap(SceneObject holder, PillKind kind) =>
        holder.Piece(_byKind[kind].Cap, CapPosture, finishes.Paint);

    public void ShowContents(SceneObject holder, PillKind kind) =>
        holder.Piece(_byKind[kind].Contents, Posture.Neutral, PillModels.Coating);

    /// <summary>A point of the cross-section, which is round at the neck and squarer the wider it gets.</summary>
    /// <param name="degrees">From the front towards the right.</param>
    private static Vector3 Wall(float degrees, float radius, float height)
    {
        // The exponent of a superellipse: 2 gives the circle of the neck, 3.6 the rounded square
        // of the full width.
        var power = Scalar.Lerp(2, 3.6f, Scalar.InverseLerp(Neck, Radius, radius));
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        // Abs keeps Pow from returning NaN for a negative sine or cosine. The radius holds at the
        // middle of each side and grows towards the corners: 44 mm at 0 degrees, but about 51.3 mm
        // at 45.
        var reach = radius / MathF.Pow(MathF.Pow(MathF.Abs(sin), power) + MathF.Pow(MathF.Abs(cos), power), 1 / power);
        return new(sin * reach, height, -cos * reach);
    }

    private static Part Glass()
    {
        const int Sides = 32;
        // Pairs of radius and height, from the foot up to the mouth. The wall is straight from 12
        // to 102 mm, and the label, from 24 to 100, must stay within that stretch to lie flat
        // against it.
        Vector2[] profile =
        [
            new(1, 0),
            .. Outline.Arc(new(Radius - 8, 8), 8, -90, 0, 3),
            new(Radius, 12),
            new(Radius, 102),
            .. Outline.Arc(new(Radius - 15, 106), 15, 0, 80, 5),
            new(Neck, 124),
            new(Neck, Mouth - 5),
            new(Neck + 2, Mouth - 3),
            new(Neck, Mouth),
        ];
        // One ring of 32 points for each profile point, 11.25 degrees apart; the last is at
        // 348.75, so the first is not repeated.
        return Part.Loft([
            .. profile.Select(point =>
                Enumerable.Range(0, Sides).Select(side => Wall(360f * side / Sides, point.X, point.Y)).ToArray()
            ),
        ]);
    }

    private static Mesh Label(PillModel pill)
    {
        // u from 0 to 1 sweeps -52 to 52 degrees, and the extra 0.6 mm keeps the paper clear of
        // the glass.
        var paper = Part.Sheet(
            12,
            1,
            (u, v) => Wall(LabelReach * (2 * u - 1), Radius + 0.6f, Scalar.Lerp(LabelFoot, LabelTop, v))
        );
        // Flattened after it is tilted, so the squeeze runs from front to back whatever the tilt.
        var sample = pill.Shape.Upright().Turned(0, 0, 32).Scaled(0.95f, 0.95f, 0.4f).At(0, SampleHeight, -Radius - 2);
        return PropMesh.Of("Label", paper, sample);
    }

    private static Mesh Cap(PillModel pill)
    {
        // Heights count from the mouth, where CapPosture puts the cap, so Top is 156 - 140 = 16.
        const float Top = Height - Mouth;
        var rib = Part.Box(2.6f, 17, 3).At(0, Top - 12, CapRadius - 0.6f);
        var shell = Part.Cylinder(CapRadius, 24, bevel: 3).At(0, Top - 12, 0) + rib.Around(30);
        var band = Part.Cylinder(CapRadius + 2, 7, bevel: 1.5f).At(0, Top - 24, 0);
        var disc = Part.Cylinder(CapRadius - 8, 2, bevel: 0.8f).At(0, Top, 0);
        return PropMesh.Of("Cap", shell.Painted(Ivory) + (band + disc).Tinted(pill.Colour));
    }

    /// <summary>
    /// As many pills as the kind's data gives, 17 mm apart in height from 15 mm up: four reach 66.
    /// The last turn comes after the 9 mm offset and so carries each pill round the axis, 125
    /// degrees further than the one before.
    /// </summary>
    private static Mesh Contents(PillKind kind) =>
        PropMesh.Of(
            "Contents",
            Part.Join(
                Enumerable
                    .Range(0, kind.Data().numberOfPills)
                    .Select(index =>
                        kind.Model()
                            .Shape.Turned(0, 0, 8 * index)
                            .At(0, 15 + 17 * index, 9)
                            .Turned(0, 180 + 125 * index, 0)
                    )
            )
        );

    /// <summary>Stained paper with a roundel for the sample, and small print that nobody can read.</summary>
    private static Material Paper()
    {
        const int Bars = 44;
        var ink = Colour.FromHex(0x2A2E2C);
        // Centred where Label puts the sample: (66 - 24) / (100 - 24), or about 0.55 of the way
        // up. Both read SampleHeight, so they move together.
        var roundel = Stencil.Circle(0.5f, Scalar.InverseLerp(LabelFoot, LabelTop, SampleHeight), 0.37f);
        // The hashed layer cuts the width into 88 strips, and x = 0.7 falls in strip 61. The hash
        // ignores Y and is rounded, so a strip keeps one value over its whole height, like a bar
        // code.
        var print = new TextureBuilder(256, Colour.FromHex(0xE8E0C8))
            .Fill(Stencil.Box(0.5f, 0.5f, 0.94f, 0.94f, 0.02f).Outlined(0.012f), ink)
            .Fill(roundel, Colour.FromHex(0x7C948C))
            .Fill(roundel.Outlined(0.018f), ink)
            .Fill(Stencil.Box(0.13f, 0.87f, 0.11f, 0.035f) + Stencil.Box(0.13f, 0.87f, 0.035f, 0.11f), ink)
            .Layer(
                ink,
                uv =>
                    uv is { X: > 0.6f and < 0.92f, Y: > 0.06f and < 0.15f }
                        ? MathF.Round(Pattern.Hash((int)(uv.X * 2 * Bars)))
                        : 0
            )
            .Stroke(new(0.09f, 0.135f), new(0.4f, 0.135f), 0.025f, ink)
            .Stroke(new(0.09f, 0.08f), new(0.5f, 0.08f), 0.014f, ink)
            .Blotches(Colour.FromHex(0x8A6430), cover: 0.4f, between: (0.5f, 0.85f), cells: 3)
            .ToTexture("Label", TextureWrap.Clamp);
        return new()
        {
            Name = "Label",
            BaseMap = print,
            EmissionMap = print,
            Roughness = 0.75f,
            Emission = Colour.FromHex(0x686458),
            IsTwoSided = true,
        };
    }
}
