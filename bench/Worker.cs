using System.Diagnostics;
using System.Text.Json;

namespace PillDuel.Bench;

/// <summary>Runs a job in another process of this program: there is one engine to a process, and only one cold start.</summary>
internal static class Worker
{
    public const string Argument = "--worker";

    public static async Task<T> Ask<T>(params string[] job)
    {
        var program = Path.Join(AppContext.BaseDirectory, typeof(Worker).Assembly.GetName().Name);
        using var process = Process.Start(
            new ProcessStartInfo(program, [Argument, .. job]) { RedirectStandardOutput = true }
        )!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(output.TrimEnd().Split('\n')[^1])!
            : throw new InvalidOperationException(
                $"The job '{string.Join(' ', job)}' ended with exit code {process.ExitCode}."
            );
    }

    public static int Answer<T>(T answer)
    {
        Console.WriteLine(JsonSerializer.Serialize(answer));
        return 0;
    }
}
