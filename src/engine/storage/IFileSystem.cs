namespace Quorrel.Engine;

/// <summary>The few file operations that saving is made of, so that each of them can be made to fail.</summary>
public interface IFileSystem
{
    void CreateDirectory(string path);

    bool Exists(string path);

    /// <summary>Reads the whole of an ordinary file of at most <see cref="PlainFile.MaxBytes"/>.</summary>
    /// <exception cref="IOException">Anything else is there, or the reading failed.</exception>
    byte[] Read(string path);

    /// <summary>Replaces the file's content and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds all of the bytes to the end of the file, or none of them, and returns its new length.</summary>
    long Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file over whatever has the new name, in one indivisible step.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file, if it is there.</summary>
    void Delete(string path);

    /// <summary>Holds the file until the result is disposed or the process dies; null if another holds it.</summary>
    IDisposable? TryLock(string path);
}
