/*
 * Draws the depth of shadow-casting meshes, as seen from the key light, into a map that Lighting
 * hands to the shaders. ViewOf turns a light into a view, and Draw keeps that view so that the map
 * and the matrix used to look things up in it agree. When a frame has no key light, Draw is not
 * called, and both stay as they were.
 */
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>Records how far the key light reaches in each direction.</summary>
internal sealed class ShadowPass : IDisposable
{
    public const int Size = 1024;

    /// <summary>Whatever is nearer to the light than this, such as its own bulb, casts no shadow.</summary>
    private const float NearDistance = 0.1f;
    private const float WidestAngle = 150;
    private const float SlopeBias = 1.5f;

    private readonly Device _device;
    private readonly ShaderProgram _program;
    private readonly Framebuffer _target;

    public ShadowPass(Device device)
    {
        _device = device;
        _program = new ShaderProgram(device.Gl, "shadow", "shadow");
        Map = GpuTexture.Attachment(
            device.Gl,
            new Vector2Int(Size, Size),
            InternalFormat.DepthComponent16,
            GLEnum.Nearest
        );
        _target = new Framebuffer(device.Gl, new Vector2Int(Size, Size), [], Map);
        // Sets the amounts once for the context; Draw only switches them on and off. Pushing
        // depths away from the light keeps surfaces from shadowing themselves.
        device.Gl.PolygonOffset(SlopeBias, 1);
    }

    public GpuTexture Map { get; }

    public View View { get; private set; }

    /// <summary>The width of one texel of the map, one unit from the light.</summary>
    public float TexelWidth => 2 / (View.Projection.M11 * Size);

    /// <summary>
    /// Leaves out the transform's scale, so that depths stay in world units. A spot of 170 degrees
    /// gets a map of 150, as a projection stretches without limit towards 180.
    /// </summary>
    public static View ViewOf(Light light) =>
        new(
            light.Transform.Position,
            Matrix4x4.TRS(light.Transform.Position, light.Transform.Rotation, Vector3.One).Inverse,
            Matrix4x4.Perspective(MathF.Min(light.SpotAngle, WidestAngle), 1, NearDistance, light.Range)
        );

    public void Draw(List<MeshDraw> meshes, View view)
    {
        View = view;
        _target.Bind();
        _device.Begin(PassMode.Solid);
        _device.Gl.Clear(ClearBufferMask.DepthBufferBit);
        _device.Gl.Enable(EnableCap.PolygonOffsetFill);
        _program.Use();
        foreach (var draw in meshes)
        {
            // Shadow-only meshes are let through here, though the other passes skip them.
            if (draw.CastsShadows && BlocksLight(draw.Material) && View.Sees(draw.Bounds))
            {
                _program.Set("uToClip", View.ToClip * draw.Matrix);
                _device.Draw(draw);
            }
        }
        _device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        _target.Dispose();
        Map.Dispose();
    }

    /// <summary>
    /// The shadow program is told only where a mesh stands, so shadows are all or nothing.
    /// Untextured transparent material blocks light from an alpha of 0.5 upwards: 0.4 casts no
    /// shadow.
    /// </summary>
    private static bool BlocksLight(Material material) =>
        material
            is { IsUnlit: false }
                and (
                    { Blend: SurfaceBlend.Opaque }
                    or { Blend: SurfaceBlend.Transparent, BaseMap: null, BaseColour.A: >= 0.5f }
                );
}
