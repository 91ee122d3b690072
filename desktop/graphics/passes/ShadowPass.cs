using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>
/// Records how far the key light reaches in each direction. Most casters, such as the room and its furniture, never
/// move: they are drawn once into a still map, which each frame copies before it draws the casters that move.
/// </summary>
internal sealed class ShadowPass : IDisposable
{
    public const int Size = 1024;

    /// <summary>Whatever is nearer to the light than this, such as its own bulb, casts no shadow.</summary>
    private const float NearDistance = 0.1f;
    private const float WidestAngle = 150;
    private const float SlopeBias = 1.5f;

    /// <summary>
    /// How many frames a caster must stand unchanged before it joins the still map, so that one that moves in fits and
    /// starts does not have the map redrawn each time it pauses.
    /// </summary>
    private const int FramesToSettle = 4;

    /// <summary>
    /// How many texels away from a point its shadow is read, counting the step along its normal and the filter of
    /// shading.glsl, at the widest texels of the map.
    /// </summary>
    private const float TexelsRead = 4;

    private readonly Device _device;
    private readonly ShaderProgram _program;
    private readonly Framebuffer _target;
    private readonly GpuTexture _stillMap;
    private readonly Framebuffer _stillTarget;
    private readonly List<MeshDraw> _still = [];
    private readonly List<MeshDraw> _moving = [];
    private readonly HashSet<Caster> _stillCasters = [];
    private readonly HashSet<Caster> _inStillMap = [];
    private Dictionary<Caster, int> _unchangedFor = [];
    private Dictionary<Caster, int> _lastUnchangedFor = [];
    private View? _stillView;

    public ShadowPass(Device device)
    {
        _device = device;
        _program = new ShaderProgram(device.Gl, "shadow", "shadow");
        Map = NewMap(device.Gl);
        _target = new Framebuffer(device.Gl, new Vector2Int(Size, Size), [], Map);
        _stillMap = NewMap(device.Gl);
        _stillTarget = new Framebuffer(device.Gl, new Vector2Int(Size, Size), [], _stillMap);
        device.Gl.PolygonOffset(SlopeBias, 1);
    }

    public GpuTexture Map { get; }

    public View View { get; private set; }

    /// <summary>The width of one texel of the map, one unit from the light.</summary>
    public float TexelWidth => 2 / (View.Projection.M11 * Size);

    public static View ViewOf(Light light) =>
        new(
            light.Transform.Position,
            Matrix4x4.TRS(light.Transform.Position, light.Transform.Rotation, Vector3.One).Inverse,
            Matrix4x4.Perspective(MathF.Min(light.SpotAngle, WidestAngle), 1, NearDistance, light.Range)
        );

    /// <summary>Draws the map as the light at <paramref name="view"/> sees it, for a frame seen from <paramref name="eye"/>.</summary>
    public void Draw(List<MeshDraw> meshes, View view, View eye)
    {
        View = view;
        SortCasters(meshes);
        _device.Begin(PassMode.Solid);
        _device.Gl.Enable(EnableCap.PolygonOffsetFill);
        _program.Use();
        if (_stillView != view || !_inStillMap.SetEquals(_stillCasters))
        {
            DrawAfresh(_stillTarget, _still);
            _stillView = view;
            _inStillMap.Clear();
            _inStillMap.UnionWith(_stillCasters);
        }

        _stillTarget.CopyDepthTo(_target);
        foreach (var draw in _moving)
        {
            if (CanShade(draw.Bounds, eye))
            {
                Draw(draw);
            }
        }
        _device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        _target.Dispose();
        _stillTarget.Dispose();
        Map.Dispose();
        _stillMap.Dispose();
    }

    private static GpuTexture NewMap(GL gl) =>
        GpuTexture.Attachment(gl, new Vector2Int(Size, Size), InternalFormat.DepthComponent16, GLEnum.Nearest);

    /// <summary>Parts the casters that the light sees into those that have stood still and those that have not.</summary>
    private void SortCasters(List<MeshDraw> meshes)
    {
        (_unchangedFor, _lastUnchangedFor) = (_lastUnchangedFor, _unchangedFor);
        _unchangedFor.Clear();
        _still.Clear();
        _moving.Clear();
        _stillCasters.Clear();
        foreach (var draw in meshes)
        {
            if (draw.CastsShadows && BlocksLight(draw.Material) && View.Sees(draw.Bounds))
            {
                var caster = Caster.Of(draw);
                var frames = _lastUnchangedFor.GetValueOrDefault(caster) + 1;
                _unchangedFor[caster] = frames;
                if (frames > FramesToSettle)
                {
                    _still.Add(draw);
                    _stillCasters.Add(caster);
                }
                else
                {
                    _moving.Add(draw);
                }
            }
        }
    }

    private void DrawAfresh(Framebuffer target, List<MeshDraw> draws)
    {
        target.Bind();
        _device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var draw in draws)
        {
            Draw(draw);
        }
    }

    private void Draw(in MeshDraw draw)
    {
        _program.Set("uToClip", View.ToClip * draw.Matrix);
        _device.Draw(draw);
    }

    /// <summary>
    /// False only when all that the box hides from the light lies beyond one side of the eye's view, by more than the
    /// shading reads around a point.
    /// </summary>
    private bool CanShade(Bounds box, View eye)
    {
        var light = View.Position;
        var margin = TexelsRead * TexelWidth * (1 + 1 / (View.Projection.M11 * View.Projection.M11)) * FarDistance;
        var w = eye.ToClip.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            var row = eye.ToClip.GetRow(axis);
            if (IsBehind(w + row, box, light, margin) || IsBehind(w - row, box, light, margin))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>How far the light reaches, as its projection keeps it.</summary>
    private float FarDistance => View.Projection.M23 / (1 - View.Projection.M22);

    /// <summary>Whether the box, and every ray from the light through it, lies behind the plane by the margin.</summary>
    private static bool IsBehind(Vector4 plane, Bounds box, Vector3 light, float margin)
    {
        Vector3 normal = plane;
        var length = normal.Length;
        var reach = Vector3.Dot(Vector3.Max(normal, -normal), box.Extents);
        return Vector3.Dot(normal, box.Centre) + reach + plane.W < -margin * length
            && Vector3.Dot(normal, box.Centre - light) + reach <= 0;
    }

    private static bool BlocksLight(Material material) =>
        material
            is { IsUnlit: false }
                and (
                    { Blend: SurfaceBlend.Opaque }
                    or { Blend: SurfaceBlend.Transparent, BaseMap: null, BaseColour.A: >= 0.5f }
                );

    /// <summary>All that decides which texels a caster covers, and how near it is to the light in each.</summary>
    private readonly record struct Caster(object Shape, int Version, int SubMesh, Matrix4x4 Matrix, bool IsTwoSided)
    {
        public static Caster Of(in MeshDraw draw) =>
            new(
                (object?)draw.Skin ?? draw.Mesh,
                draw.Skin?.Version ?? 0,
                draw.SubMesh,
                draw.Matrix,
                draw.Material.IsTwoSided
            );
    }
}
