namespace PillDuel.Desktop;

/// <summary>Draws what can be seen through, meshes and quads alike, from far to near over the lit picture.</summary>
internal sealed class BlendedPass(Device device, Lighting lighting)
{
    private readonly ShaderProgram _lit = new(device.Gl, "mesh", "blended", "LIT 1");
    private readonly ShaderProgram _unlit = new(device.Gl, "mesh", "blended", "LIT 0");
    private readonly QuadPainter _quads = new(device, "WORLD 1");
    private readonly List<(float Nearness, bool IsQuads, int Index)> _order = [];

    public void Draw(DrawList list, FrameTargets targets)
    {
        targets.LightWithDepth.Bind();
        device.Begin(PassMode.Blended);
        lighting.Use(_unlit);
        _quads.Upload(list.World);

        SortFarthestFirst(list);
        foreach (var (_, isQuads, index) in _order)
        {
            if (isQuads)
            {
                _quads.Draw(list.World.Batches[index], lighting.View.ToClip);
            }
            else
            {
                Draw(list.Meshes[index]);
            }
        }
    }

    private void SortFarthestFirst(DrawList list)
    {
        var view = lighting.View;
        _order.Clear();
        for (var i = 0; i < list.Meshes.Count; i++)
        {
            if (
                list.Meshes[i] is { Material.Blend: not SurfaceBlend.Opaque, IsShadowOnly: false, Bounds: var box }
                && view.Sees(box)
            )
            {
                _order.Add((-Vector3.Distance(box.Centre, view.Position), false, i));
            }
        }
        for (var i = 0; i < list.World.Batches.Length; i++)
        {
            _order.Add((-Vector3.Distance(list.World.Batches[i].Style.Matrix.Position, view.Position), true, i));
        }
        _order.Sort();
    }

    private void Draw(in MeshDraw draw)
    {
        // The shadow map must stay where the lit program looks for it, and a batch of quads may have taken its unit.
        var program = draw.Material.IsUnlit ? _unlit.Use() : lighting.Use(_lit);
        lighting.Describe(program, draw, device.Cache);
        program.Set("uCover", draw.Material.Blend == SurfaceBlend.Transparent);
        device.Draw(draw);
    }
}
