namespace PillDuel.Desktop;

/// <summary>Copies one picture into another of any size, softening it.</summary>
internal sealed class Blur(Device device)
{
    private readonly ShaderProgram _plain = new(device.Gl, "screen", "blur", "ADD 0");
    private readonly ShaderProgram _adding = new(device.Gl, "screen", "blur", "ADD 1");

    /// <param name="reach">How far the four samples lie from the centre, in the source's texels.</param>
    /// <param name="threshold">Light much weaker than this is dropped.</param>
    /// <param name="added">A picture of the target's size to add.</param>
    public void Draw(
        Framebuffer source,
        Framebuffer target,
        float reach,
        float threshold = 0,
        Framebuffer? added = null
    )
    {
        target.Bind();
        var program = (added is null ? _plain : _adding).Use();
        program.Bind("uSource", source.Colour);
        program.Bind("uAdded", (added ?? source).Colour);
        program.Set("uReach", new Vector2(reach / source.Size.X, reach / source.Size.Y));
        // Samples that fall between texels take in four each. With no change of size, that needs a shift by half a texel.
        program.Set(
            "uShift",
            source.Size == target.Size ? new Vector2(0.5f / source.Size.X, 0.5f / source.Size.Y) : Vector2.Zero
        );
        program.Set("uThreshold", threshold);
        device.FillTarget();
    }
}
