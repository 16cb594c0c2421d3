using Microsoft.Win32.SafeHandles;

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

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> Names(string folder)
    {
        try
        {
            return [.. Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).OfType<string>()];
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
    }

    public string? SetAside(string path)
    {
        var found = new FileInfo(path);
        bool isLink = found.LinkTarget is not null;
        bool isFolder = !isLink && Directory.Exists(path);
        if (!isLink && !isFolder && (!found.Exists || IsOrdinary(path)))
            return null;

        string aside = AsideOf(path);
        try
        {
            // A link is moved itself, never what it points at. With the separator, the move of a folder fails rather
            // than take a file that another game has just made there.
            if (isFolder)
                Directory.Move(path + Path.DirectorySeparatorChar, aside);
            else if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception e) when (DataFolder.IsDiskFailure(e))
        {
            return null;
        }

        return aside;
    }

    public void FlushFolder(string path) => PlainFile.FlushFolder(path);

    public IHeldFile? TryLock(string path)
    {
        try
        {
            return PlainFile.Hold(path);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return null;
        }
    }

    /// <summary>Where what stands at the path is kept: as a damaged file is, at a name that nothing holds.</summary>
    private static string AsideOf(string path) => DiskChange.KeptPath(path, Stands);

    // A link that leads nowhere stands there too, though neither a file nor a folder is found through it.
    private static bool Stands(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    // A pipe or a device is refused as it is opened, never waited on.
    private static bool IsOrdinary(string path)
    {
        try
        {
            using SafeFileHandle file = PlainFile.Open(path, FileMode.Open, FileAccess.Read);
            return true;
        }
        catch (NotOrdinaryFileException)
        {
            return false;
        }
        catch (Exception e) when (DataFolder.IsDiskFailure(e))
        {
            return true;
        }
    }

    // ERROR_SHARING_VIOLATION on Windows; EWOULDBLOCK on Linux and on macOS.
    private static bool IsSharingViolation(IOException e) => e.HResult is unchecked((int)0x80070020) or 11 or 35;
}
