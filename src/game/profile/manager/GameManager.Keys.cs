using System.Text;

namespace Quorrel.Profile;

// The saved lists can only be read with the key that scrambled them. Lists that another key wrote are left alone;
// lists that no key could read are damage, and are dealt with as such when they load.
public sealed partial class GameManager
{
    /// <summary>
    /// Tells which key wrote the lists without holding it: four hex digits of its hash, which it shares with some
    /// 300,000 other six-letter keys.
    /// </summary>
    public const string KeyPrintFile = "Lists Key Print";

    private static readonly string[] ListFiles =
    [
        Fixed.CAT_SKIN_STATE, Fixed.SHIBA_GLASS_SKIN_STATE, Fixed.SHIBA_HAT_SKIN_STATE, Fixed.DECO_STATES,
        Fixed.LIST_ID_LOCK, Fixed.LUCKYSPIN_SKIN_ID,
    ];

    // What every list is before it is scrambled: a wrapper whose first six characters are always these.
    private static readonly byte[] ListStart = "{\"Item"u8.ToArray();

    /// <summary>
    /// Stops a launch whose key reads none of the saved lists when another key wrote them, since it would write new
    /// ones over all of them, and a later launch with the right key would then find only those. Then records the key.
    /// </summary>
    /// <exception cref="ListsOfAnotherKeyException">
    /// Another key wrote the lists, and this one reads none of them.
    /// </exception>
    public static void RefuseListsOfAnotherKey(DataFolder folder, string key)
    {
        string print = PrintOf(key);
        string[] stored = [.. ListFiles.Where(folder.IsStored)];
        bool isReadable = stored.Length == 0
            || stored.Any(name => folder.CanParse(name, bytes => ReadList(bytes, key)));
        if (!isReadable && IsByAnotherKey(folder, print, stored))
            throw new ListsOfAnotherKeyException(folder.Path);

        if (!folder.TryLoad(KeyPrintFile, ReadPrint, out string recorded) || recorded != print)
            folder.Write(KeyPrintFile, Encoding.ASCII.GetBytes(print));
    }

    // Of lists that this key cannot read. Saves from before the print was kept have none, and damage may take it:
    // then the lists alone tell.
    private static bool IsByAnotherKey(DataFolder folder, string print, string[] lists) =>
        (folder.CanParse(KeyPrintFile, ReadPrint)
            && !folder.CanParse(KeyPrintFile, bytes => ReadPrint(bytes) == print ? print : null))
        || lists.Any(name => folder.CanParse(name, ReadAnyList));

    // The runtime's own SHA-256 would load the system's cryptography library for these four digits, and keep it in
    // memory for the whole sitting; ours gives the same prints, which the saves hold.
    private static string PrintOf(string key) =>
        Convert.ToHexString(Sha256.HashData(Encoding.UTF8.GetBytes("Quorrel lists " + key)), 0, 2);

    private static string ReadPrint(byte[] bytes)
    {
        string text = Encoding.ASCII.GetString(bytes);
        return text.Length == 4 && text.All(char.IsAsciiHexDigitUpper)
            ? text
            : throw new InvalidDataException("It is not the print of a key.");
    }

    /// <summary>Since the start of every list is known, its first bytes tell which six letters scrambled it.</summary>
    private static List<int> ReadAnyList(byte[] bytes)
    {
        string letters = string.Concat(bytes.Zip(ListStart, (scrambled, plain) => (char)(scrambled ^ plain)));
        return letters.Length == ListStart.Length && letters.All(char.IsAsciiLetter)
            ? ReadList(bytes, letters)
            : throw new InvalidDataException("No key wrote this list.");
    }

    // Every list holds whole numbers, the skin states too.
    private static List<int> ReadList(byte[] bytes, string key) =>
        JsonHelper.FromJson<int>(EncryptHelper.Scramble(Encoding.UTF8.GetString(bytes), key));
}
