namespace PillDuel.Desktop;

/// <summary>Lights the recorded surfaces, each pixel once however many triangles were drawn there.</summary>
internal sealed class LightPass(Device device, Lighting lighting, Blur blur)
{
    private static readonly Matrix4x4 _screenToClip = Matrix4x4.Orthographic(0, 1, 0, 1, 0, 1);

    private readonly ShaderProgram _air = new(device.Gl, "screen", "air");

    /// <summary>
    /// One for all but the last light, and one for all. A scene keeps the last free for what flashes up, and each light
    /// that the loop takes in costs about a twentieth of the pass.
    /// </summary>
    private readonly ShaderProgram[] _lights =
    [
        new(device.Gl, "screen", "light", $"SHINING {DrawList.MostLights - 1}"),
        new(device.Gl, "screen", "light", $"SHINING {DrawList.MostLights}"),
    ];

    /// <summary>Works out the occlusion and the lamp's beam, which <see cref="Draw"/> then reads.</summary>
    public void DrawAir(FrameTargets targets)
    {
        targets.RoughAir.Bind();
        Use(_air, targets);
        _air.Set("uBeam", lighting.Key?.Beam ?? 0);
        _air.Set("uSize", (Vector2)targets.Size);
        _air.Set("uOcclusion", new Vector2(lighting.Air.Occlusion, lighting.Air.OcclusionRadius));
        _air.Set("uPixelsPerUnit", lighting.View.Projection.M11 * targets.Size.Y / 2);
        device.FillTarget();
        blur.Draw(targets.RoughAir, targets.Air, reach: 1);
    }

    /// <param name="lights">How many lights shine.</param>
    public void Draw(FrameTargets targets, int lights)
    {
        targets.Light.Bind();
        var program = _lights[lights < DrawList.MostLights ? 0 : 1];
        Use(program, targets);
        program.Bind("uAlbedo", targets.Surfaces.Colours[0]);
        program.Bind("uEmission", targets.Surfaces.Colours[2]);
        program.Bind("uAir", targets.Air.Colour);
        device.FillTarget();
    }

    private void Use(ShaderProgram program, FrameTargets targets)
    {
        lighting.Use(program);
        program.Set("uScreenToWorld", lighting.View.ToClip.Inverse * _screenToClip);
        program.Bind("uDepth", targets.Depth);
        program.Bind("uNormals", targets.Surfaces.Colours[1]);
    }
}
