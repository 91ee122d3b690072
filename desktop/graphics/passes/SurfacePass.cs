using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>Records, for each pixel, what the nearest opaque surface is made of.</summary>
internal sealed class SurfacePass(Device device, Lighting lighting)
{
    private readonly ShaderProgram[] _programs =
    [
        .. Enum.GetValues<Maps>().Select(maps => new ShaderProgram(device.Gl, "mesh", "surface", $"MAPS {(int)maps}")),
    ];
    private readonly List<(float Distance, int Index)> _order = [];

    /// <summary>The variants of surface.frag. Each reads the maps of those before it too.</summary>
    private enum Maps
    {
        None,
        Base,
        Relief,
        All,
    }

    public void Draw(List<MeshDraw> meshes, FrameTargets targets)
    {
        targets.Surfaces.Bind();
        device.Begin(PassMode.Solid);
        device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var program in _programs)
        {
            lighting.Use(program);
        }

        SortNearestFirst(meshes);
        foreach (var (_, index) in _order)
        {
            Draw(meshes[index]);
        }
    }

    /// <summary>What is hidden then costs next to nothing. Large things count as far, being mostly backdrop.</summary>
    private void SortNearestFirst(List<MeshDraw> meshes)
    {
        _order.Clear();
        for (var i = 0; i < meshes.Count; i++)
        {
            if (meshes[i] is { Material.Blend: BlendMode.Opaque, Bounds: var box } && lighting.View.Sees(box))
            {
                _order.Add((Vector3.Distance(box.Centre, lighting.View.Position) + box.Extents.Length, i));
            }
        }
        _order.Sort();
    }

    private void Draw(in MeshDraw draw)
    {
        var (material, cache) = (draw.Material, device.Cache);
        var program = _programs[(int)MapsOf(draw)].Use();
        lighting.Describe(program, draw, cache);
        program.Set("uIsLit", !material.IsUnlit);
        program.Set("uNormalStrength", material.NormalStrength);
        program.Set("uDetailTiling", material.DetailTiling);
        program.Set("uDetailSpread", material.DetailSpread);
        program.Set("uDetailNormalStrength", material.DetailNormalStrength);
        program.Bind("uNormalMap", cache.Get(material.NormalMap ?? cache.Flat));
        program.Bind("uRoughnessMap", cache.Get(material.RoughnessMap ?? cache.White));
        program.Bind("uEmissionMap", cache.Get(material.EmissionMap ?? cache.White));
        program.Bind("uDetailMap", cache.Get(material.DetailMap ?? cache.Clear));
        program.Bind("uDetailNormalMap", cache.Get(material.DetailNormalMap ?? cache.Flat));
        device.Draw(draw);
    }

    private static Maps MapsOf(in MeshDraw draw) =>
        draw switch
        {
            { Material: { EmissionMap: not null } or { DetailMap: not null, DetailSpread: > 0 } } => Maps.All,
            { Material: { NormalMap: not null } or { RoughnessMap: not null } } => Maps.Relief,
            { BaseMap: not null } => Maps.Base,
            _ => Maps.None,
        };
}
