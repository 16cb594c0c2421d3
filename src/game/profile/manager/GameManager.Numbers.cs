namespace Quorrel.Profile;

// Numbers read back from a save, which may have been edited or damaged.
public sealed partial class GameManager
{
    /// <summary>A count or an amount. Below 0 it cannot be right, and the default is read instead.</summary>
    private static int ReadCount(string key, int fallback = 0) =>
        Prefs.GetInt(key, fallback) is var count && count >= 0 ? count : fallback;

    /// <summary>A list file, whose entries that cannot be right read, and are saved, as the default's.</summary>
    private static List<T> LoadEntries<T>(string name, List<T> defaults, Predicate<T> isRight)
    {
        List<T> list = EncryptHelper.LoadList(name, defaults);
        bool isMended = false;
        for (int i = 0; i < list.Count; i++)
        {
            if (isRight(list[i]))
                continue;

            // Entries past the default's belong to nothing in this build.
            list[i] = i < defaults.Count ? defaults[i] : default!;
            isMended = true;
        }

        if (isMended)
            EncryptHelper.SaveList(name, list);
        return list;
    }

    private List<SkinItemType> LoadStates(string name, SkinType type) =>
        LoadEntries(name, NewStates(type), Enum.IsDefined);
}
