using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>How a pass's pixels meet those already there.</summary>
internal enum PassMode
{
    /// <summary>They replace them.</summary>
    Screen,

    /// <summary>They replace them where nearer, and record their depth.</summary>
    Solid,

    /// <summary>They are blended in where nearer.</summary>
    Blended,

    /// <summary>They are blended in.</summary>
    Overlay,
}

/// <summary>What all passes share: the context, the uploaded assets and the switches of the pipeline.</summary>
internal sealed class Device
{
    private readonly uint _noVertices;

    public Device(GL gl)
    {
        Gl = gl;
        IsSoftware = SoftwareDriver.IsBehind(gl);
        if (IsSoftware)
        {
            SoftwareDriver.KeepFreedMemory();
        }

        // Blending two mip-map levels doubles what a software renderer pays for each texture.
        Cache = new GpuCache(gl, IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        _noVertices = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public bool IsSoftware { get; }

    public GpuCache Cache { get; }

    public void Begin(PassMode mode)
    {
        Switch(EnableCap.DepthTest, mode is PassMode.Solid or PassMode.Blended);
        Switch(EnableCap.Blend, mode is PassMode.Blended or PassMode.Overlay);
        Gl.DepthMask(mode == PassMode.Solid);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>Draws the triangles of a sub-mesh that face the viewer, or all of them for a two-sided material.</summary>
    public void Draw(in MeshDraw draw)
    {
        Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);
        Gl.FrontFace(draw.Matrix.Determinant < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Cache.Get(draw).Draw(draw.SubMesh);
    }

    /// <summary>Runs the program in use for every pixel of the bound target.</summary>
    public void FillTarget()
    {
        Begin(PassMode.Screen);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
