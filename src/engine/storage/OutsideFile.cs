namespace Quorrel.Engine;

/// <summary>Reads a file that the game is pointed at from outside, which may be anything, even endless.</summary>
public static class OutsideFile
{
    /// <summary>Far more than the game's own settings or remote values would ever take.</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>Reads the text as UTF-8, or as its byte order mark says.</summary>
    /// <exception cref="IOException">The file cannot be read, or it is larger than <see cref="MaxBytes"/>.</exception>
    public static string ReadText(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var kept = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = file.Read(chunk)) > 0;)
        {
            if (kept.Length + read > MaxBytes)
                throw new IOException($"The file is larger than {MaxBytes / 1024 / 1024} MB.");
            kept.Write(chunk, 0, read);
        }

        kept.Position = 0;
        using var reader = new StreamReader(kept);
        return reader.ReadToEnd();
    }
}
