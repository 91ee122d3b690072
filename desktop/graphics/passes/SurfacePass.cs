using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>Records, for each pixel, what the nearest opaque surface is made of.</summary>
internal sealed class SurfacePass(Device device, Lighting lighting)
{
    /// <summary>A software renderer's other threads idle while this one sorts triangles, unless handed some early.</summary>
    private const int IndicesPerFlush = 30_000;

    /// <summary>The cheapest first. Each lengthens the start, and each feature in it is paid for by every pixel.</summary>
    private static readonly Features[] _variants =
    [
        Features.None,
        Features.OwnLight,
        Features.NormalMap,
        Features.NormalMap | Features.RoughnessMap,
        Features.NormalMap | Features.RoughnessMap | Features.OwnLight | Features.RareMaps,
    ];

    private readonly ShaderProgram[] _programs =
    [
        .. _variants.Select(variant => new ShaderProgram(device.Gl, "mesh", "surface", $"VARIANT {(int)variant}")),
    ];
    private readonly List<(float Distance, int Index)> _order = [];

    /// <summary>The bits of surface.frag's VARIANT.</summary>
    [Flags]
    private enum Features
    {
        None = 0,
        OwnLight = 1,
        NormalMap = 2,
        RoughnessMap = 4,

        /// <summary>The emission map and the detail layer.</summary>
        RareMaps = 8,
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

    /// <summary>
    /// What is hidden then costs next to nothing. Large things count as far, being mostly backdrop, and the more so the
    /// dearer their material is.
    /// </summary>
    private void SortNearestFirst(List<MeshDraw> meshes)
    {
        _order.Clear();
        for (var i = 0; i < meshes.Count; i++)
        {
            if (
                meshes[i] is { Material.Blend: SurfaceBlend.Opaque, IsShadowOnly: false, Bounds: var box }
                && lighting.View.Sees(box)
            )
            {
                var depth = box.Extents.Length * (1 + (float)VariantFor(meshes[i]) / _variants.Length);
                _order.Add((Vector3.Distance(box.Centre, lighting.View.Position) + depth, i));
            }
        }
        _order.Sort();
    }

    private void Draw(in MeshDraw draw)
    {
        var (material, cache) = (draw.Material, device.Cache);
        var program = _programs[VariantFor(draw)].Use();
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

    private static int VariantFor(in MeshDraw draw)
    {
        var material = draw.Material;
        var givesLight = material.IsUnlit || material.Rim > 0 || !IsBlack(material.Emission) || !IsBlack(draw.Glow);
        var hasRareMaps = material is { EmissionMap: not null } or { DetailMap: not null, DetailSpread: > 0 };
        var needed =
            (givesLight ? Features.OwnLight : Features.None)
            | (material.NormalMap is null ? Features.None : Features.NormalMap)
            | (material.RoughnessMap is null ? Features.None : Features.RoughnessMap)
            | (hasRareMaps ? Features.RareMaps : Features.None);

        var index = 0;
        while ((_variants[index] & needed) != needed)
        {
            index++;
        }
        return index;
    }

    private static bool IsBlack(Colour colour) => colour.R + colour.G + colour.B <= 0;
}
