using Microsoft.Win32.SafeHandles;

namespace Quorrel.Engine;

/// <summary>
/// Opens only ordinary files. A pipe that nobody writes to would hold an ordinary open for ever, and a device or an
/// endless file would never be read to its end, so they are refused, as damage is. On Linux the open never waits; on
/// Windows a pipe cannot stand in a folder, and on macOS an open still waits on one. A file of the game's own has one
/// name, in its folder: on Linux a link of either kind is refused as well, and on Windows a hard link.
/// </summary>
public static partial class PlainFile
{
    /// <summary>Far more than any file that the game reads, and still little memory.</summary>
    public const int MaxBytes = 1024 * 1024;

    private const FileShare WhileRead = FileShare.ReadWrite | FileShare.Delete;

    /// <summary>Reads the whole of one of the game's own files.</summary>
    /// <exception cref="IOException">It is not an ordinary file of its own, or it is larger than the limit.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, int limit = MaxBytes) =>
        ReadWhole(Open(path, FileMode.Open, FileAccess.Read), limit);

    /// <summary>Reads the whole of a file that the game was pointed at, which may be reached through a link.</summary>
    /// <exception cref="IOException">It is not an ordinary file, or it is larger than the limit.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] ReadFromOutside(string path, int limit = MaxBytes) =>
        ReadWhole(Open(path, FileMode.Open, FileAccess.Read, isOwn: false), limit);

    private static byte[] ReadWhole(SafeFileHandle opened, int limit)
    {
        using SafeFileHandle file = opened;
        long length = RandomAccess.GetLength(file);
        if (length > limit)
            throw TooLarge(limit);

        // One byte more than is allowed tells a file that has grown since from one that has not.
        byte[] kept = new byte[(int)length + 1];
        int total = 0;
        for (int read; (read = RandomAccess.Read(file, kept.AsSpan(total), total)) > 0;)
        {
            total += read;
            if (total > limit)
                throw TooLarge(limit);
            if (total == kept.Length)
                Array.Resize(ref kept, Math.Min(kept.Length * 2, limit + 1));
        }

        return kept[..total];
    }

    /// <inheritdoc cref="IFileSystem.Write"/>
    /// <exception cref="IOException">A folder stands there, or the disk refused.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Made anew, never opened: a link that stands there is removed itself, and what it points at is left alone.
        File.Delete(path);
        using SafeFileHandle file = Open(path, FileMode.CreateNew, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (OperatingSystem.IsMacOS())
            FlushOnUnix(file, path);
        else
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Adds to the end of one of the game's own files and returns its new length.</summary>
    /// <exception cref="IOException">It is not an ordinary file of its own, or the disk refused.</exception>
    public static long Append(string path, ReadOnlySpan<byte> bytes)
    {
        using SafeFileHandle handle = Open(path, FileMode.Append, FileAccess.Write);
        using var file = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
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

    /// <summary>
    /// Opens an ordinary file, shared for reading. One that is being read may still be renamed over or removed, as a
    /// save does while another thread reads.
    /// </summary>
    /// <param name="isOwn">Whether it is one of the game's own files, rather than one that it was pointed at.</param>
    /// <exception cref="IOException">It is not an ordinary file, or not one of the game's own.</exception>
    public static SafeFileHandle Open(string path, FileMode mode, FileAccess access, bool isOwn = true)
    {
        if (OperatingSystem.IsLinux())
            return OpenWithoutWaiting(path, mode, access, isOwn);
        FileShare share = access == FileAccess.Read ? WhileRead : FileShare.Read;
        SafeFileHandle file = File.OpenHandle(path, mode, access, share);
        return OperatingSystem.IsWindows() && isOwn ? WithOneName(file, path) : file;
    }

    /// <summary>
    /// Opens one of the game's own files, made if need be, and holds it until the result is disposed or the process
    /// dies.
    /// </summary>
    /// <exception cref="IOException">Another holds it, as the exception's code says; or it is not a file.</exception>
    public static IHeldFile Hold(string path)
    {
        if (OperatingSystem.IsLinux())
            return HoldWithoutWaiting(path);
        SafeFileHandle file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        return new HeldElsewhere(OperatingSystem.IsWindows() ? WithOneName(file, path) : file, path);
    }

    /// <inheritdoc cref="IFileSystem.FlushFolder"/>
    public static void FlushFolder(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            FlushFolderOnUnix(path);
    }

    // Windows lets nobody remove a file that is held; macOS tells only whether one stands at the path.
    private sealed class HeldElsewhere(SafeFileHandle file, string path) : IHeldFile
    {
        public bool IsInPlace => OperatingSystem.IsWindows() || File.Exists(path);

        public void Dispose() => file.Dispose();
    }

    private static IOException TooLarge(int limit) => new($"The file is larger than {limit / 1024 / 1024} MB.");
}
