using System.Text;

namespace Quorrel.Profile;

// The saved lists can only be read with the key that scrambled them.
public sealed partial class GameManager
{
    private static readonly string[] ListFiles =
    [
        Fixed.CAT_SKIN_STATE, Fixed.SHIBA_GLASS_SKIN_STATE, Fixed.SHIBA_HAT_SKIN_STATE, Fixed.DECO_STATES,
        Fixed.LIST_ID_LOCK, Fixed.LUCKYSPIN_SKIN_ID,
    ];

    /// <summary>
    /// Stops a launch whose key reads none of the saved lists, since it would write new ones over all of them, and a
    /// later launch with the right key would then find only those.
    /// </summary>
    /// <exception cref="InvalidDataException">Lists are saved, and not one of them can be read.</exception>
    public static void RefuseListsOfAnotherKey(DataFolder folder, string key)
    {
        string[] stored = [.. ListFiles.Where(folder.IsStored)];
        if (stored.Length == 0 || stored.Any(name => folder.CanParse(name, bytes => ReadList(bytes, key))))
            return;

        throw new InvalidDataException($"None of the saved lists in {folder.Path} can be read with the "
            + $"{nameof(GameSettings.ScramblerKey)} of these settings, so the game has left them alone and stopped.");
    }

    // Every list holds whole numbers, the skin states too.
    private static List<int> ReadList(byte[] bytes, string key) =>
        JsonHelper.FromJson<int>(EncryptHelper.Scramble(Encoding.UTF8.GetString(bytes), key));
}
