using System.Runtime.InteropServices;

namespace PillDuel.Desktop;

/// <summary>
/// Keeps what native libraries write to the standard error from the player while it lasts. A graphics driver that
/// cannot start explains why in its own terms, and the game says what to do about it in one line of its own.
/// </summary>
internal sealed partial class Muffled : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private readonly int _saved = -1;

    public Muffled()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var nowhere = Open("/dev/null", WriteOnly);
        _saved = Duplicate(StandardError);
        _ = DuplicateOnto(nowhere, StandardError);
        _ = Close(nowhere);
    }

    public void Dispose()
    {
        if (_saved >= 0)
        {
            _ = DuplicateOnto(_saved, StandardError);
            _ = Close(_saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int file, int onto);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int file);
}
