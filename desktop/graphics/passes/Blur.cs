namespace PillDuel.Desktop;

/// <summary>Copies one picture into another of any size, softening it.</summary>
internal sealed class Blur(Device device)
{
    private readonly ShaderProgram _program = new(device.Gl, "screen", "blur");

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
        _program.Use();
        _program.Bind("uSource", source.Colour);
        _program.Bind("uAdded", (added ?? source).Colour);
        _program.Set("uReach", new Vector2(reach / source.Size.X, reach / source.Size.Y));
        _program.Set("uThreshold", threshold);
        _program.Set("uAddedShare", added is not null);
        device.FillTarget();
    }
}
