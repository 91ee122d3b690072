using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace PillDuel.Desktop;

/// <summary>Uploads meshes and textures when they are first drawn, and frees those that a new scene does not draw.</summary>
internal sealed class GpuCache(GL gl, GLEnum textureFilter)
{
    private readonly Dictionary<object, IDisposable> _resources = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _unused = new(ReferenceEqualityComparer.Instance);

    /// <summary>Stands in for a missing colour or roughness map.</summary>
    public Texture White { get; } = new(1, 1, [Colour.White]);

    /// <summary>Stands in for a missing normal map.</summary>
    public Texture Flat { get; } = new(1, 1, [new Colour(0.5f, 0.5f, 1)]);

    /// <summary>Stands in for a missing detail map.</summary>
    public Texture Clear { get; } = new(1, 1);

    public int Count => _resources.Count;

    public UploadedTexture Get(Texture texture) =>
        (Find<UploadedTexture>(texture) ?? Keep(texture, new UploadedTexture(gl, texture, textureFilter))).UpToDate();

    public GpuMesh Get(in MeshDraw draw)
    {
        var key = (object?)draw.Skin ?? draw.Mesh;
        var mesh = Find<GpuMesh>(key) ?? Keep(key, new GpuMesh(gl, draw.Mesh));
        return draw.Skin is null ? mesh : mesh.Following(draw.Skin);
    }

    /// <summary>Marks everything as unused until it is next asked for.</summary>
    public void MarkAll() => _unused.UnionWith(_resources.Keys);

    public void FreeUnused()
    {
        foreach (var key in _unused)
        {
            _resources.Remove(key, out var resource);
            resource!.Dispose();
        }
        _unused.Clear();
    }

    private T? Find<T>(object key)
        where T : class
    {
        _unused.Remove(key);
        return _resources.GetValueOrDefault(key) as T;
    }

    private T Keep<T>(object key, T resource)
        where T : IDisposable
    {
        _resources.Add(key, resource);
        return resource;
    }
}
