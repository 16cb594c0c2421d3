namespace Quorrel.Engine;

/// <summary>The few file operations that saving is made of, so that each of them can be made to fail.</summary>
public interface IFileSystem
{
    void CreateDirectory(string path);

    bool Exists(string path);

    /// <summary>The names of all that stands in the folder; none if there is no such folder.</summary>
    IEnumerable<string> Names(string folder);

    /// <summary>Reads the whole of an ordinary file of at most <see cref="PlainFile.MaxBytes"/>.</summary>
    /// <exception cref="IOException">Anything else is there, or the reading failed.</exception>
    byte[] Read(string path);

    /// <summary>
    /// Makes the file anew with the bytes, never through a link that stands at the path, and returns once they are on
    /// the disk. Its name lasts through a power cut only once the folder is flushed.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds all of the bytes to the end of the file, or none of them, and returns its new length.</summary>
    long Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over whatever has the new name, in one indivisible step.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file, if it is there.</summary>
    void Delete(string path);

    /// <summary>
    /// Moves whatever stands at the path out of the way, unless it is an ordinary file that the game may have made
    /// itself: a folder, a pipe, a device, a link or a file with other names. Returns where it went, or null when
    /// nothing was in the way or it could not be moved.
    /// </summary>
    string? SetAside(string path);

    /// <summary>
    /// Returns once the names that were made, renamed or removed in the folder are on the disk, where the system can
    /// tell; Windows cannot.
    /// </summary>
    void FlushFolder(string path);

    /// <summary>Holds the file until the result is disposed or the process dies; null if another holds it.</summary>
    IHeldFile? TryLock(string path);
}

/// <summary>A file that this game alone holds.</summary>
public interface IHeldFile : IDisposable
{
    /// <summary>
    /// Whether the file held still stands at its path. One that was removed, or whose folder was removed and made
    /// again, keeps nobody out any more.
    /// </summary>
    bool IsInPlace { get; }
}
