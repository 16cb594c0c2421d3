using System.Runtime.InteropServices;

namespace Quorrel.Desktop;

/// <summary>On Linux, .NET takes its cultures from the ICU library, and ends the process if that is missing.</summary>
internal static class Cultures
{
    private const int OldestIcu = 60, NewestIcu = 120;

    /// <summary>Falls back on the invariant culture. This must run before any culture is used.</summary>
    public static void DoWithoutIcuIfMissing()
    {
        if (!OperatingSystem.IsLinux())
            return;

        for (int version = OldestIcu; version <= NewestIcu; version++)
        {
            if (NativeLibrary.TryLoad("libicuuc.so." + version, out _))
                return;
        }

        AppContext.SetSwitch("System.Globalization.Invariant", true);
        AppContext.SetSwitch("System.Globalization.PredefinedCulturesOnly", false);
    }
}
