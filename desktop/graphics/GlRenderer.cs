using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>
/// Draws draw lists with OpenGL 3.3. Shading is deferred, because that suits a software renderer: small triangles stay
/// cheap, and the one costly shader is compiled once and run once for each pixel. Its shaders go with the context.
/// </summary>
internal sealed partial class GlRenderer : IDisposable
{
    private readonly Device _device;
    private readonly Lighting _lighting;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly LightPass _light;
    private readonly BlendedPass _blended;
    private readonly PostPass _post;
    private readonly OverlayPass _overlay;
    private readonly DrawingScale _scale;
    private FrameTargets? _targets;
    private Matrix4x4? _lastViewToClip;
    private SoftLayers _lastLayers;

    private GlRenderer(GL gl)
    {
        _device = new Device(gl);
        var blur = new Blur(_device);
        _shadows = new ShadowPass(_device);
        _lighting = new Lighting(_shadows);
        _surfaces = new SurfacePass(_device, _lighting);
        _light = new LightPass(_device, _lighting, blur);
        _blended = new BlendedPass(_device, _lighting);
        _post = new PostPass(_device, blur);
        _overlay = new OverlayPass(_device);
        _scale = new DrawingScale(isAdaptive: _device.IsSoftware);
    }

    [Flags]
    private enum SoftLayers
    {
        Air = 1,
        Bloom = 2,
    }

    /// <summary>How many meshes and textures the driver holds.</summary>
    public int AssetCount => _device.Cache.Count;

    /// <summary>The share of the window's width and height that the world is drawn at.</summary>
    public float DrawingShare => _scale.Share;

    /// <summary>Has the next frame free every mesh and texture that it does not draw.</summary>
    public void ForgetScene() => _device.Cache.MarkAll();

    /// <summary>Draws into the window's back buffer, which is <paramref name="size"/> pixels large.</summary>
    public void Draw(DrawList list, Vector2Int size)
    {
        _overlay.DrawIntoTextures(list.Overlay);
        if (list.Camera is { } camera)
        {
            _scale.FrameStarted();
            _lighting.Gather(list, new View(camera.Transform.Position, camera.ViewMatrix, camera.ProjectionMatrix));
            View? keyView = _lighting.Key is { } key ? ShadowPass.ViewOf(key) : null;
            DrawWorld(list, keyView, list.Effects, _scale.Of(size), size);
        }
        else
        {
            Framebuffer.BindWindow(_device.Gl, size);
            _device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _overlay.DrawOverWindow(list.Overlay, size);
        _device.Cache.FreeUnused();
    }

    public void Dispose()
    {
        _device.Cache.MarkAll();
        _device.Cache.FreeUnused();
        _shadows.Dispose();
        _targets?.Dispose();
    }

    private void DrawWorld(DrawList list, View? keyView, PostEffects? effects, Vector2Int size, Vector2Int window)
    {
        if (_targets?.Size != size || _targets.Window != window)
        {
            _targets?.Dispose();
            _targets = new FrameTargets(_device, size, window);
            _lastViewToClip = null;
        }

        _surfaces.Draw(list.Meshes, _targets);
        if (keyView is { } view)
        {
            _shadows.Draw(list.Meshes, view);
        }

        var layers = ChooseSoftLayers();
        if (layers.HasFlag(SoftLayers.Air))
        {
            _light.DrawAir(_targets);
        }
        _light.Draw(_targets, list.Lights.Count);
        _blended.Draw(list, _targets);
        if (layers.HasFlag(SoftLayers.Bloom))
        {
            _post.DrawBloom(_targets);
        }
        _post.Draw(effects, _targets);
    }

    /// <summary>
    /// A blurred layer that is one frame old cannot be told from a fresh one unless the camera moves. While it stands
    /// still, a software renderer redraws the two in turn, which saves it a twelfth of each frame.
    /// </summary>
    private SoftLayers ChooseSoftLayers()
    {
        var isStill = _device.IsSoftware && _lastViewToClip is { } last && last.Equals(_lighting.View.ToClip);
        _lastViewToClip = _lighting.View.ToClip;
        return _lastLayers =
            !isStill ? SoftLayers.Air | SoftLayers.Bloom
            : _lastLayers == SoftLayers.Air ? SoftLayers.Bloom
            : SoftLayers.Air;
    }
}
