using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>Starts the programs that were built beside this one.</summary>
internal static class Programs
{
    /// <summary>Null arguments are left out. The caller reads the standard output.</summary>
    public static Process Start(string name, params string?[] arguments)
    {
        string path = Path.Join(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);
        return Process.Start(new ProcessStartInfo(path, arguments.OfType<string>()) { RedirectStandardOutput = true })!;
    }
}
