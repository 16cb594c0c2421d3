namespace Quorrel.Profile;

// Numbers read back from a save, which may have been edited or damaged.
public sealed partial class GameManager
{
    /// <summary>A count or an amount. Below 0 it cannot be right, and the default is read instead.</summary>
    private static int ReadCount(string key, int fallback = 0) =>
        Prefs.GetInt(key, fallback) is var count && count >= 0 ? count : fallback;
}
