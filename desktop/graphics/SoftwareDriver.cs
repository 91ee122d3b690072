using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace PillDuel.Desktop;

/// <summary>What it takes to be fast on Mesa's software renderer, where the costs are not a graphics card's.</summary>
internal static partial class SoftwareDriver
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int Megabyte = 1 << 20;

    [GeneratedRegex(@"^uniform (float|vec\d|mat\d) (\w+)(\[\w+\])?;", RegexOptions.Multiline)]
    private static partial Regex Uniform { get; }

    public static bool IsBehind(GL gl) =>
        gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>
    /// The driver allocates and frees tens of megabytes in each frame. If the C library hands them back to the system
    /// every time, the page faults cost more than the triangles do.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
        {
            var setOption = Marshal.GetDelegateForFunctionPointer<SetAllocatorOption>(address);
            setOption(TrimThresholdOption, 64 * Megabyte);
            setOption(MapThresholdOption, Megabyte);
        }
    }

    /// <summary>
    /// Rewrites a pair of shaders so that the fragment shader's uniforms reach it as flat inputs. The driver checks
    /// bounds each time a pixel reads a uniform, which makes them four times as dear as inputs and a third of the cost
    /// of a full-screen pass. Inputs are paid for by the triangle, so this does not suit meshes.
    /// </summary>
    public static (string Vertex, string Fragment) PassUniformsAsInputs(string vertex, string fragment)
    {
        var uniforms = Uniform.Matches(fragment);
        var declarations = string.Concat(uniforms.Select(match => match.Result("$0 flat out $1 flat_$2$3;\n")));
        var copies = string.Concat(uniforms.Select(match => match.Result("flat_$2 = $2;\n")));
        const string Main = "void main() {";
        return (
            vertex.Replace(Main, declarations + Main + copies, StringComparison.Ordinal),
            Uniform.Replace(fragment, "flat in $1 flat_$2$3;\n#define $2 flat_$2\n")
        );
    }

    private delegate int SetAllocatorOption(int option, int value);
}
