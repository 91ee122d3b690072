using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

internal sealed partial class GlRenderer
{
    /// <summary>
    /// A renderer that has drawn once in every way there is, since drivers finish compiling a shader only when it is
    /// first used. This touches no scene, so it may run on another thread while the game starts.
    /// </summary>
    public static GlRenderer WarmedUp(GL gl, Vector2Int size)
    {
        var renderer = new GlRenderer(gl);
        renderer.WarmUp(size);
        return renderer;
    }

    private void WarmUp(Vector2Int size)
    {
        var list = Samples();
        var view = new View(Vector3.Zero, Matrix4x4.Identity, Matrix4x4.Perspective(60, 1, 0.1f, 10));
        _lighting.Gather(list, view);
        _overlay.DrawIntoTextures(list.Overlay);
        // A software renderer compiles anew for textures whose sides are powers of two, which some of these have.
        foreach (var smaller in _scale.SmallerOf(size))
        {
            DrawWorld(list, view, null, smaller, size);
        }
        DrawWorld(list, view, new PostEffects { ColourSplit = 1 }, size, size);
        _post.Draw(null, _targets!);
        _light.Draw(_targets!, DrawList.MostLights);
        _overlay.DrawOverWindow(list.Overlay, size);
        _device.Gl.Finish();
        ForgetScene();
    }

    private DrawList Samples()
    {
        var map = _device.Cache.White;
        var triangle = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Up, Vector3.Right],
            SubMeshes =
            [
                [0, 1, 2],
            ],
        };
        var ahead = Matrix4x4.Translate(Vector3.Forward * 5);
        Material[] materials =
        [
            new(),
            new() { Rim = 1 },
            new() { RoughnessMap = map },
            new() { NormalMap = map },
            new() { EmissionMap = map },
            new() { Blend = SurfaceBlend.Transparent },
            new() { Blend = SurfaceBlend.Transparent, IsUnlit = true },
        ];

        var list = new DrawList();
        list.Meshes.AddRange(materials.Select(material => new MeshDraw(triangle, 0, material, ahead)));
        var unit = new Rect(0, 0, 1, 1);
        list.World.Add(new QuadStyle(map) { Matrix = ahead }, unit, unit, Colour.White);
        list.Overlay.Add(new QuadStyle(map), unit, unit, Colour.White);
        return list;
    }
}
