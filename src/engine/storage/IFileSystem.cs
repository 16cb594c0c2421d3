namespace Quorrel.Engine;

/// <summary>The few file operations that saving is made of, so that each of them can be made to fail.</summary>
public interface IFileSystem
{
    void CreateDirectory(string path);

    bool Exists(string path);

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
    /// Returns once the names that were made, renamed or removed in the folder are on the disk, where the system can
    /// tell; Windows cannot.
    /// </summary>
    void FlushFolder(string path);

    /// <summary>Holds the file until the result is disposed or the process dies; null if another holds it.</summary>
    IDisposable? TryLock(string path);
}
