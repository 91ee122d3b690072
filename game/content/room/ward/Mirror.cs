/*
 * Builds the mirror's frame, ledge and strip light on the far wall, and paints the picture that
 * glows in the glass. Fittings are measured from the middle of the pane, and Pieces moves them to
 * _centre. The lamp's offset, _tube, serves both the fittings and StripLight, which adds _centre
 * itself to give a place in the room.
 */
using Engine.Modelling;
using static PillDuel.Content.Hardware;

namespace PillDuel.Content;

/// <summary>The one-way mirror behind the opponent, under a strip light. It is not quite one-way enough.</summary>
internal static class Mirror
{
    private const float Width = 1.9f;
    private const float Height = 0.85f;
    private const float Border = 0.05f;

    private static readonly Vector3 _centre = Shell.OnFarWall(0, 1.5f);
    private static readonly Vector3 _tube = new(0, Height / 2 + 0.17f, -0.07f);

    public static Vector3 StripLight => _centre + _tube;

    public static IEnumerable<Piece> Pieces() => Fittings().Placed(_centre);

    /// <summary>Dark glass, with the glimmer of the next room and the shapes of those who stand in it.</summary>
    public static Material Glass()
    {
        var observers = Observer(0.16f, 0.6f) + Observer(0.3f, 0.52f) + Observer(0.8f, 0.63f);
        // Layers are painted in order, so streaks and grime lie over the figures. Multiplying uv.X
        // by Width / Height, about 2.24, measures both axes in pane heights and keeps the figures
        // from being stretched; Observer scales its position alike.
        var glimmer = new TextureBuilder(256, 128)
            .Paint(uv => Colour.Lerp(Colour.FromHex(0x101C1C), Colour.FromHex(0x34544E), uv.Y))
            .Layer(
                Colour.FromHex(0x060A0A),
                uv => 0.85f * Pattern.Ramp(0.025f, -0.025f, observers.Distance(new(uv.X * Width / Height, uv.Y)))
            )
            .Layer(Colour.FromHex(0x88B0A8), uv => 0.1f * Pattern.Streaks(new(uv.X - 0.25f * uv.Y, 0), 14, 1))
            .Layer(Colour.Black, uv => 0.35f * Pattern.Fractal(uv, 5));
        return new Material
        {
            BaseMap = glimmer.ToTexture("Observers", TextureWrap.Clamp),
            IsUnlit = true,
            EmissionIntensity = 1.6f,
        };
    }

    /// <summary>
    /// The two brackets stand 1.22 apart, at 0.61 either side, and are 0.04 wide, so the tube's
    /// ends at 0.6 are buried in them.
    /// </summary>
    private static Piece[] Fittings() =>
        [
            Finish.MirrorGlass.On(Part.Quad(Width, Height).MappedOnce().At(0, 0, -0.01f)),
            Finish.Metal.On(Steel, Surround(Width, Height, Border, proud: 0.04f)),
            Finish.Metal.On(Iron, Part.Box(Width + 0.2f, 0.03f, 0.2f, 0.008f).At(0, -Height / 2 - Border, 0)),
            Finish.Paint.On(Green, Part.Box(1.3f, 0.03f, 0.15f, 0.01f).At(_tube + Vector3.Up * 0.035f)),
            Finish.Paint.On(Green, Part.Box(0.04f, 0.06f, 0.14f, 0.008f).At(_tube).Row(2, Vector3.Right * 1.22f)),
            Finish.Glow.On(0x88B8A8, Part.Rod(_tube + Vector3.Left * 0.6f, _tube + Vector3.Right * 0.6f, 0.013f)),
        ];

    /// <summary>
    /// The height is that of the head's middle, as a share of the pane. With 0.6 the body reaches
    /// down to 0.6 - 1.03 = -0.43, so the lower edge of the glass cuts it off.
    /// </summary>
    private static Stencil Observer(float across, float headHeight) =>
        (
            Stencil.Box(0, 0, 0.19f, 0.25f, 0.095f)
            + Stencil.Box(0, -0.15f, 0.1f, 0.2f)
            + Stencil.Box(0, -0.6f, 0.46f, 0.86f, 0.14f)
        ).At(across * Width / Height, headHeight);
}
