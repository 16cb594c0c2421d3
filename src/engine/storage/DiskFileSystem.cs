namespace Quorrel.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        AppendWhole(file, bytes);
        return file.Length;
    }

    /// <summary>What a full disk took of the bytes is taken back, so that a line is never left half written.</summary>
    internal static void AppendWhole(Stream file, ReadOnlySpan<byte> bytes)
    {
        long end = file.Length;
        try
        {
            file.Write(bytes);
        }
        catch (IOException)
        {
            file.SetLength(end);
            throw;
        }
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(to))
            KeepFolderAside(to);
        File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public IDisposable? TryLock(string path)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException e) when (IsSharingViolation(e))
            {
                return null;
            }
            catch (UnauthorizedAccessException) when (attempt == 0 && Directory.Exists(path))
            {
                // A folder cannot be held, so it would let every game in.
                TryToKeepFolderAside(path);
            }
        }
    }

    /// <summary>A folder that stands where a file belongs is kept as NAME.bad, out of the way.</summary>
    private static void KeepFolderAside(string path)
    {
        string aside = path + ".bad";
        if (File.Exists(aside))
            File.Delete(aside);

        // With the separator, the move fails rather than take a file that another game has just made there.
        Directory.Move(path + Path.DirectorySeparatorChar, aside);
    }

    // Two games may find the same folder; the one that loses the race finds a file there next.
    private static void TryToKeepFolderAside(string path)
    {
        try
        {
            KeepFolderAside(path);
        }
        catch (IOException)
        {
        }
    }

    // ERROR_SHARING_VIOLATION on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsSharingViolation(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;
}
