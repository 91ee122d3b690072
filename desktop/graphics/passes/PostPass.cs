/*
 * Takes the lit frame to the window in two steps: ToneMap turns light and bloom into a picture,
 * and the finishing program adds grain and fade. DrawBloom has to come before Draw, but may be
 * left out of a frame, in which case Draw reads the bloom that the targets still hold.
 */
namespace PillDuel.Desktop;

/// <summary>Turns the frame's light into the picture in the window.</summary>
internal sealed class PostPass(Device device, Blur blur)
{
    private const float BloomThreshold = 1.5f;
    private const int GrainPatterns = 61;

    private static readonly PostEffects _noEffects = new();
    private static readonly Vector2 _grainStep = new(37, 17);

    private readonly ShaderProgram _tone = new(device.Gl, "screen", "tone", "SPLIT 0");
    private readonly ShaderProgram _splitTone = new(device.Gl, "screen", "tone", "SPLIT 1");
    private readonly ShaderProgram _finish = new(device.Gl, "screen", "finish");
    private int _grainPattern;

    public void Draw(PostEffects? effects, FrameTargets targets)
    {
        effects ??= _noEffects;
        ToneMap(effects, targets);

        // Steps through 61 shifts and starts again, so the grain moves from frame to frame:
        // pattern 2 is shifted by (74, 34).
        _grainPattern = (_grainPattern + 1) % GrainPatterns;
        if (targets.Shown is { } shown)
        {
            shown.Bind();
        }
        else
        {
            Framebuffer.BindWindow(device.Gl, targets.Window);
        }
        _finish.Use();
        _finish.Bind("uPicture", targets.Picture.Colour);
        _finish.Set("uTexel", new Vector2(1f / targets.Size.X, 1f / targets.Size.Y));
        _finish.Set("uGrain", effects.Grain);
        _finish.Set("uGrainShift", _grainStep * _grainPattern);
        // Clamping keeps the brightness between 0 and 1: a fade of 0.25 gives 0.75, and a fade of
        // 2 gives black.
        _finish.Set("uBrightness", 1 - Scalar.Clamp01(effects.Fade));
        device.FillTarget();
        targets.Shown?.CopyToWindow(targets.Window);
    }

    /// <summary>Spreads the bright light, which <see cref="Draw"/> then adds to the picture.</summary>
    public void DrawBloom(FrameTargets targets)
    {
        var (shrunk, spread) = (targets.Shrunk, targets.Spread);
        // The threshold applies to this first step alone, since the later ones work on light that
        // has already passed it.
        blur.Draw(targets.Light, shrunk[0], reach: 1, BloomThreshold);
        for (var level = 1; level < shrunk.Length; level++)
        {
            blur.Draw(shrunk[level - 1], shrunk[level], reach: 1);
        }

        // Climbs back from the smallest picture, adding the shrunk one of the same size at each
        // level. With four shrunk and three spread, spread[2] joins shrunk[3] to shrunk[2], and
        // spread[0] ends up holding all four.
        var smaller = shrunk[^1];
        for (var level = spread.Length - 1; level >= 0; level--)
        {
            blur.Draw(smaller, spread[level], reach: 0.75f, added: shrunk[level]);
            smaller = spread[level];
        }
    }

    private void ToneMap(PostEffects effects, FrameTargets targets)
    {
        targets.Picture.Bind();
        var program = (effects.ColourSplit > 0 ? _splitTone : _tone).Use();
        program.Bind("uLight", targets.Light.Colour);
        program.Bind("uBloom", targets.Spread[0].Colour);
        // The bloom is a sum over the levels, so dividing by their number keeps its strength
        // independent of how many there are.
        program.Set("uBloomShare", effects.Bloom / targets.Shrunk.Length);
        program.Set("uExposure", effects.Exposure);
        program.Set("uSaturation", effects.Saturation);
        program.Set("uSplit", effects.ColourSplit);
        program.Set("uVignette", (Vector4)(effects.VignetteColour with { A = Scalar.Clamp01(effects.Vignette) }));
        device.FillTarget();
    }
}
