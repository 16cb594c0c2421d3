namespace Quorrel.Engine;

/// <summary>The machine's own file system.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static DiskFileSystem Instance { get; } = new();

    public void CreateDirectory(string path)
    {
        if (Directory.Exists(path))
            return;
        Directory.CreateDirectory(path);
        FlushFolder(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(path)) ?? path);
    }

    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => PlainFile.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => PlainFile.Write(path, bytes);

    public long Append(string path, ReadOnlySpan<byte> bytes) => PlainFile.Append(path, bytes);

    public void Move(string from, string to)
    {
        if (Directory.Exists(to))
            KeepAside(to);
        File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public void FlushFolder(string path) => PlainFile.FlushFolder(path);

    public IDisposable? TryLock(string path)
    {
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return PlainFile.Hold(path);
            }
            catch (IOException e) when (IsSharingViolation(e))
            {
                return null;
            }
            catch (Exception e) when (attempt == 0 && (e is NotOrdinaryFileException || Directory.Exists(path)))
            {
                // A folder, a pipe or a device cannot be held, so it would let every game in.
                TryToKeepAside(path);
            }
        }
    }

    /// <summary>What stands where a file belongs is kept as NAME.bad, out of the way.</summary>
    private static void KeepAside(string path)
    {
        string aside = path + ".bad";
        if (File.Exists(aside))
            File.Delete(aside);

        // A link is moved itself, never what it points at. With the separator, the move of a folder fails rather
        // than take a file that another game has just made there.
        if (!Directory.Exists(path))
            File.Move(path, aside);
        else if (new FileInfo(path).LinkTarget is not null)
            Directory.Move(path, aside);
        else
            Directory.Move(path + Path.DirectorySeparatorChar, aside);
    }

    // Two games may find the same folder; the one that loses the race finds a file there next.
    private static void TryToKeepAside(string path)
    {
        try
        {
            KeepAside(path);
        }
        catch (IOException)
        {
        }
    }

    // ERROR_SHARING_VIOLATION on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsSharingViolation(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;
}
