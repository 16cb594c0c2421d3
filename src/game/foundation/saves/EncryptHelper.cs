/*
 * Turns text, numbers, lists and objects into scrambled strings and back, for data files and for
 * Prefs. Everything passes through Scramble, an XOR with the repeated letters of the key from
 * GameSettings. As XOR undoes itself, one routine serves both directions, and a value can be read
 * back just with the key that wrote it.
 */
using System.Globalization;
using System.Text;

namespace Quorrel.Foundation;

/// <summary>Scrambles saved values, so that they are not edited by accident. It keeps no secret.</summary>
public static class EncryptHelper
{
    /// <summary>
    /// A different key makes values that are already stored unreadable.
    /// </summary>
    private static string key => App.Current.Service<GameSettings>().ScramblerKey;

    public static string EncryptString(string text) => Scramble(text, key);

    /// <summary>Bytes beyond ASCII are left alone, since scrambling them would break their UTF-8.</summary>
    public static string Scramble(string text, string letters)
    {
        // The letters must be ASCII and at least one. ASCII XOR ASCII stays below 128, so the
        // bytes remain valid UTF-8: 'A' (65) with 'b' (98) gives '#' (35), and 35 with 98 gives 65
        // again.
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        for (int i = 0; i < bytes.Length; i++)
        {
            // The index counts skipped bytes too, and skipped bytes stay beyond ASCII, so the
            // second pass meets the same letter at the same byte.
            if (Ascii.IsValid(bytes[i]))
                bytes[i] ^= (byte)letters[i % letters.Length];
        }

        return Encoding.UTF8.GetString(bytes);
    }

    public static string DecryptString(string text) => EncryptString(text);

    /// <summary>
    /// Formatting here and parsing in DecryptInt use the same culture setting; change both
    /// together, as with the float pair.
    /// </summary>
    public static string EncryptInt(int value) => EncryptString(value.ToString(CultureInfo.CurrentCulture));

    public static string EncryptFloat(float value) => EncryptString(value.ToString(CultureInfo.CurrentCulture));

    public static int DecryptInt(string text) => int.Parse(DecryptString(text), CultureInfo.CurrentCulture);

    public static float DecryptFloat(string text) => float.Parse(DecryptString(text), CultureInfo.CurrentCulture);

    public static void SaveList<T>(string path, List<T> list) =>
        DataFiles.WriteText(path, EncryptString(JsonHelper.ToJson(list)));

    /// <summary>A short or lost list is filled up from the default, so that new skins reach old players.</summary>
    public static List<T> LoadList<T>(string path, List<T> defaultList)
    {
        bool isStored = DataFiles.TryLoad(path, ParseList<T>, out List<T> stored);
        // A stored list longer than the default is returned whole, not cut.
        if (isStored && stored.Count >= defaultList.Count)
            return stored;

        // With 3 stored items and 5 defaults, the result is the 3 stored ones and then defaults 3
        // and 4, so position decides what is missing. Both branches build a new list, which leaves
        // the default untouched.
        List<T> list = isStored ? [.. stored, .. defaultList[stored.Count..]] : [.. defaultList];
        // Saved at once, so that the next load finds the full length.
        SaveList(path, list);
        return list;
    }

    public static void SaveInt(string path, int value) => DataFiles.WriteText(path, EncryptInt(value));

    public static int LoadInt(string path) => DecryptInt(DataFiles.ReadText(path));

    public static void SaveFloat(string path, float value) => DataFiles.WriteText(path, EncryptFloat(value));

    public static float LoadFloat(string path) => DecryptFloat(DataFiles.ReadText(path));

    public static void SaveObject<T>(string path, T data) => DataFiles.WriteText(path, EncryptString(Json.Write(data)));

    public static T LoadObject<T>(string path) => Json.Read<T>(DecryptString(DataFiles.ReadText(path)));

    /// <summary>
    /// The parameter hides the property of the same name: it names the entry and is stored as it
    /// is, while EncryptString still scrambles with the settings' key.
    /// </summary>
    public static void SetInt(string key, int value) => Prefs.SetString(key, EncryptInt(value));

    public static int GetInt(string key) => DecryptInt(Prefs.GetString(key));

    public static void SetFloat(string key, float value) => Prefs.SetString(key, EncryptFloat(value));

    public static float GetFloat(string key) => DecryptFloat(Prefs.GetString(key));

    public static void SetString(string key, string value) => Prefs.SetString(key, EncryptString(value));

    public static string GetString(string key) => DecryptString(Prefs.GetString(key));

    private static List<T> ParseList<T>(string text) => JsonHelper.FromJson<T>(DecryptString(text));
}
