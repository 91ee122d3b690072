/*
 * Builds a program from embedded sources and sets its uniforms by name. The constructor expands
 * the includes, compiles both stages, links them and then asks the driver which uniforms are
 * active, giving each sampler its own texture unit. Callers must call Use before any Set, since
 * values go to whichever program is current. Bind needs no such order, because it only puts a
 * texture on the unit fixed at the start.
 */
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>A linked pair of embedded shaders. A uniform that the shaders lack is passed over.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    /// <summary>
    /// The texture unit of each sampler, counted from zero within this program.
    /// </summary>
    private readonly Dictionary<string, int> _units = [];

    /// <param name="variant">The name and value of the macro that picks a variant, such as "LIT 1".</param>
    public ShaderProgram(GL gl, string vertex, string fragment, string variant = "PLAIN")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var sources = (Vertex: Source($"{vertex}.vert"), Fragment: Source("common") + Source($"{fragment}.frag"));
        // Only programs with the screen vertex shader are rewritten for a software driver, and
        // both stages change together because the outputs of one must match the inputs of the
        // other.
        if (vertex == "screen" && SoftwareDriver.IsBehind(gl))
        {
            sources = SoftwareDriver.PassUniformsAsInputs(sources.Vertex, sources.Fragment);
        }
        Attach(ShaderType.VertexShader, sources.Vertex, variant);
        Attach(ShaderType.FragmentShader, sources.Fragment, variant);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new HostException(
                $"The graphics driver rejected the shader {fragment}: {gl.GetProgramInfoLog(_handle)}"
            );
        }
        FindUniforms();
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    /// <summary>
    /// Goes as 1 or 0 in a float, which OpenGL takes for float and bool uniforms alike.
    /// </summary>
    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    /// <summary>Sets a three-part uniform to the linear light of an authored colour.</summary>
    public void SetLight(string name, Colour colour, float intensity = 1) =>
        Set(name, (Vector3)(Vector4)colour.Linear * intensity);

    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// Fills a uniform array from its first element, under its name without brackets.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            _gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
        }
    }

    public void Bind(string name, GpuTexture texture)
    {
        // A sampler that is not active has no unit, so its texture is left unbound.
        if (_units.TryGetValue(name, out var unit))
        {
            texture.Bind(unit);
        }
    }

    /// <summary>Binds the map that maps.glsl declares, whose wrap mode also serves for the maps that go with it.</summary>
    public void BindMainMap(UploadedTexture texture)
    {
        Bind("uMainMap", texture);
        Set("uMargin", texture.Margin);
    }

    /// <summary>
    /// OpenGL ignores a value sent to location -1, which is what lets callers set uniforms that a
    /// variant does not use.
    /// </summary>
    private int Location(string name) => _locations.GetValueOrDefault(name, -1);

    private void Attach(ShaderType type, string source, string variant)
    {
        var shader = _gl.CreateShader(type);
        // The version line must come first, so the sources hold none of their own. The constants
        // come from the C# side to keep both in step.
        _gl.ShaderSource(
            shader,
            $"""
            #version 330 core
            #define {variant}
            #define LIGHTS {DrawList.MostLights}
            #define SHADOW_SIZE {ShadowPass.Size}.0
            {source}
            """
        );
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new HostException($"The graphics driver rejected a shader: {_gl.GetShaderInfoLog(shader)}");
        }
        _gl.AttachShader(_handle, shader);
        // The driver only marks the shader here and keeps it for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }

    private void FindUniforms()
    {
        // The sampler units below are written to the current program, so this one must be in use.
        Use();
        for (var index = 0u; index < _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            // An array is reported with its first index, so "uList[0]" is kept as "uList".
            var name = _gl.GetActiveUniform(_handle, index, out _, out var type).Split('[')[0];
            _locations[name] = _gl.GetUniformLocation(_handle, name);
            if (type == UniformType.Sampler2D)
            {
                // The count before adding is the next free unit: 0, then 1, and so on. Up to
                // fifteen samplers stay clear of unit 15, where GpuTexture does its editing.
                _gl.Uniform1(_locations[name], _units.Count);
                _units[name] = _units.Count;
            }
        }
    }

    /// <summary>
    /// Replaces each include line with the named source, and those within it in turn. Trimming lets
    /// indented include lines match and drops carriage returns. The name after the directive has no
    /// quotes and no extension.
    /// </summary>
    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        const string Include = "#include ";
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        return string.Join(
            '\n',
            lines.Select(line =>
                line.StartsWith(Include, StringComparison.Ordinal) ? Source(line[Include.Length..]) : line
            )
        );
    }
}
