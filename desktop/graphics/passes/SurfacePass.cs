using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>Records, for each pixel, what the nearest opaque surface is made of.</summary>
internal sealed class SurfacePass(Device device, Lighting lighting)
{
    /// <summary>A software renderer's other threads idle while this one sorts triangles, unless handed some early.</summary>
    private const int IndicesPerFlush = 60_000;

    private readonly ShaderProgram[] _programs =
    [
        .. Enum.GetValues<Variant>()
            .Select(variant => new ShaderProgram(device.Gl, "mesh", "surface", $"VARIANT {(int)variant}")),
    ];
    private readonly List<(float Distance, int Index)> _order = [];

    /// <summary>Numbered as in surface.frag.</summary>
    private enum Variant
    {
        Plain,
        Mapped,
        Relief,
        Full,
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
        var queued = 0;
        foreach (var (_, index) in _order)
        {
            var draw = meshes[index];
            Draw(draw);
            queued += draw.Mesh.SubMeshes[draw.SubMesh].Length;
            if (device.IsSoftware && queued > IndicesPerFlush)
            {
                device.Gl.Flush();
                queued = 0;
            }
        }
    }

    /// <summary>What is hidden then costs next to nothing. Large things count as far, being mostly backdrop.</summary>
    private void SortNearestFirst(List<MeshDraw> meshes)
    {
        _order.Clear();
        for (var i = 0; i < meshes.Count; i++)
        {
            if (meshes[i] is { Material.Blend: SurfaceBlend.Opaque, Bounds: var box } && lighting.View.Sees(box))
            {
                _order.Add((Vector3.Distance(box.Centre, lighting.View.Position) + box.Extents.Length, i));
            }
        }
        _order.Sort();
    }

    private void Draw(in MeshDraw draw)
    {
        var (material, cache) = (draw.Material, device.Cache);
        var program = _programs[(int)VariantFor(draw)].Use();
        lighting.Describe(program, draw, cache);
        program.Set("uIsLit", !material.IsUnlit);
        program.Set("uNormalStrength", material.NormalStrength);
        program.Set("uDetailSpread", material.DetailSpread);
        program.Set("uDetailNormalStrength", material.DetailNormalStrength);
        program.Bind("uNormalMap", cache.Get(material.NormalMap ?? cache.Flat));
        program.Bind("uRoughnessMap", cache.Get(material.RoughnessMap ?? cache.White));
        program.Bind("uEmissionMap", cache.Get(material.EmissionMap ?? cache.White));
        program.Bind("uDetailMap", cache.Get(material.DetailMap ?? cache.Clear));
        program.Bind("uDetailNormalMap", cache.Get(material.DetailNormalMap ?? cache.Flat));
        device.Draw(draw);
    }

    private static Variant VariantFor(in MeshDraw draw)
    {
        var material = draw.Material;
        var givesLight = material.IsUnlit || material.Rim > 0 || !IsBlack(material.Emission) || !IsBlack(draw.Glow);
        return material switch
        {
            { EmissionMap: not null } or { DetailMap: not null, DetailSpread: > 0 } => Variant.Full,
            { NormalMap: not null } or { RoughnessMap: not null } => givesLight ? Variant.Full : Variant.Relief,
            _ => draw.BaseMap is null ? Variant.Plain : Variant.Mapped,
        };
    }

    private static bool IsBlack(Colour colour) => colour.R + colour.G + colour.B <= 0;
}
