namespace Quorrel.Engine;

/// <summary>Reads a file that the game is pointed at from outside, which may be anything, even endless.</summary>
public static class OutsideFile
{
    /// <summary>Reads the text as UTF-8, or as its byte order mark says.</summary>
    /// <exception cref="IOException">
    /// The file cannot be read, is not an ordinary file, or is larger than <see cref="PlainFile.MaxBytes"/>.
    /// </exception>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(PlainFile.ReadFromOutside(path)));
        return reader.ReadToEnd();
    }
}
