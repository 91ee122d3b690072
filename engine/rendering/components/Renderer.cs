namespace Engine;

/// <summary>Draws a mesh with one material for each sub-mesh. The last material serves for any that are missing.</summary>
public abstract class Renderer : Drawable
{
    [Serialised]
    private Material[] _materials = [];

    [field: Serialised]
    public Mesh? Mesh { get; set; }

    /// <summary>The materials as they were assigned: a change to one shows on everything that uses it.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    /// <summary>This renderer's own materials. Reading them replaces each shared one by a private copy.</summary>
    public Material[] Materials
    {
        get
        {
            foreach (ref var material in _materials.AsSpan())
            {
                if (material is not null && material.Owner != this)
                {
                    material = material.Copy();
                    material.Owner = this;
                }
            }
            return _materials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material? SharedMaterial
    {
        get => _materials is [var first, ..] ? first : null;
        set => _materials = [value!, .. _materials.Skip(1)];
    }

    /// <summary>Only lit materials do, and of the transparent ones only those with no map that are half opaque or more.</summary>
    [field: Serialised]
    public bool CastsShadows { get; set; } = true;

    /// <summary>Whether it is drawn into shadows alone, as a rough stand-in for a fine mesh that casts none.</summary>
    [field: Serialised]
    public bool IsShadowOnly { get; set; }

    /// <summary>Light added to the surface, most at its outline, without touching its materials. Black adds none.</summary>
    [field: Serialised]
    public Colour Glow { get; set; } = Colour.Black;

    /// <summary>A camera draws this renderer only when their masks share a bit.</summary>
    [field: Serialised]
    public uint RenderingLayerMask { get; set; } = 1;

    /// <summary>The upright box around the mesh, in world space.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The shared material that draws a sub-mesh, if there is any.</summary>
    public Material? MaterialOf(int subMesh) =>
        _materials.Length == 0 ? null : _materials[Math.Min(subMesh, _materials.Length - 1)];

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null || list.Camera?.Shows(this) == false)
        {
            return;
        }

        var whole = Pose(Mesh);
        for (var subMesh = 0; subMesh < Mesh.SubMeshes.Length; subMesh++)
        {
            if (MaterialOf(subMesh) is { } material)
            {
                list.Meshes.Add(whole.Of(subMesh, material));
            }
        }
    }

    /// <summary>Where and how the mesh stands now, without a sub-mesh or material as yet.</summary>
    internal virtual MeshDraw Pose(Mesh mesh) =>
        new(mesh, Transform.LocalToWorld)
        {
            Glow = Glow,
            CastsShadows = CastsShadows || IsShadowOnly,
            IsShadowOnly = IsShadowOnly,
        };
}

/// <summary>Draws a rigid mesh at its transform.</summary>
public sealed class MeshRenderer : Renderer;
