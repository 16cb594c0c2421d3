using System.Text;

namespace Quorrel.Engine;

/// <summary>Whole files in the current launch's data folder, by plain file name.</summary>
public static class DataFiles
{
    public static string Path => Folder.Path;

    private static DataFolder Folder => App.Current.Data;

    /// <inheritdoc cref="DataFolder.IsRefusing"/>
    public static bool IsRefusing => Folder.IsRefusing;

    public static bool Exists(string name) => Folder.Exists(name);

    public static byte[] ReadBytes(string name) => [.. Folder.Read(name)];

    public static string ReadText(string name) => Encoding.UTF8.GetString(Folder.Read(name));

    public static void WriteBytes(string name, ReadOnlySpan<byte> bytes) => Folder.Write(name, bytes.ToArray());

    public static void WriteText(string name, string text) => Folder.Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Parses a file's text. If the parser throws or gives null, the file is kept as NAME.bad, or under the next such
    /// name that is free, and its last good copy is used. False when the file is missing or nothing usable is left.
    /// </summary>
    public static bool TryLoad<T>(string name, Func<string, T> parse, out T value) =>
        Folder.TryLoad(name, bytes => parse(Encoding.UTF8.GetString(bytes)), out value);

    /// <inheritdoc cref="DataFolder.KeepAsItIs"/>
    public static void KeepAsItIs(string reason) => Folder.KeepAsItIs(reason);

    /// <summary>Opens a size-bounded file that lines are added to.</summary>
    public static LineFile Lines(string name, long limit = LineFile.DefaultLimit) => new(Folder, name, limit);
}
