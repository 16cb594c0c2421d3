using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quorrel.Desktop;

/// <summary>
/// Silences standard error while it lasts. On Linux, the sound and graphics libraries print a page of complaints
/// when they probe for a device that is not there, although the game copes.
/// </summary>
internal readonly partial struct QuietLibraries : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = -1;

    public QuietLibraries()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using SafeFileHandle nowhere =
            File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(StandardError);
        _ = Redirect((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        _ = Redirect(original, StandardError);
        _ = Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
