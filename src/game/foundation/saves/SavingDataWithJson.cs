/*
 * Serializes a value or a list to JSON and passes it to DataFiles, with EncryptHelper in between
 * for the scrambled variants. Lists go through JsonHelper, which wraps them in an object, so a
 * list file must be read by a list method. Loads that take a default value write it to the path
 * when no list can be loaded.
 */
namespace Quorrel.Foundation;

/// <summary>Keeps records and lists as JSON files in the data folder, plain or scrambled.</summary>
public static class SavingDataWithJson
{
    public static void SaveData<T>(T data, string path) => DataFiles.WriteText(path, Json.Write(data));

    public static void SaveDataWithEncrypt<T>(T data, string path) => EncryptHelper.SaveObject(path, data);

    /// <summary>For authoring: the path is anywhere on the disk.</summary>
    public static void SaveAsset<T>(T data, string fullPath)
    {
        // The draft lies beside the target, so the move is a rename within one folder, and a write
        // that breaks off leaves the old file whole.
        string draft = fullPath + ".tmp";
        File.WriteAllText(draft, Json.Write(data));
        File.Move(draft, fullPath, overwrite: true);
    }

    public static T LoadData<T>(string path) => Json.Read<T>(DataFiles.ReadText(path));

    public static T LoadDataWithEncrypt<T>(string path) => EncryptHelper.LoadObject<T>(path);

    public static void SaveListData<T>(List<T> list, string path) => DataFiles.WriteText(path, JsonHelper.ToJson(list));

    public static void SaveListDataWithEncrypt<T>(List<T> list, string path) => EncryptHelper.SaveList(path, list);

    public static List<T> LoadListData<T>(string path) => JsonHelper.FromJson<T>(DataFiles.ReadText(path));

    public static List<T> LoadListData<T>(string path, List<T> defaultValue) =>
        LoadOrStore(path, defaultValue, text => text);

    /// <summary>
    /// EncryptString serves for reading as well, because scrambling twice restores the text.
    /// </summary>
    public static List<T> LoadListDataWithDecrypt<T>(string path, List<T> defaultValue) =>
        LoadOrStore(path, defaultValue, EncryptHelper.EncryptString);

    /// <param name="scramble">It is its own inverse.</param>
    private static List<T> LoadOrStore<T>(string path, List<T> defaultValue, Func<string, string> scramble)
    {
        // A stored list is returned as it is, even when shorter than the default;
        // EncryptHelper.LoadList fills such a list up.
        if (DataFiles.TryLoad(path, text => JsonHelper.FromJson<T>(scramble(text)), out List<T> stored))
            return stored;

        DataFiles.WriteText(path, scramble(JsonHelper.ToJson(defaultValue)));
        // This is the caller's own list, not a copy: changes to the result also change the default
        // passed in.
        return defaultValue;
    }
}
