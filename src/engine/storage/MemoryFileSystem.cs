using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>Files that last as long as this object, for a launch that should leave nothing behind.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public void CreateDirectory(string path)
    {
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => files.GetValueOrDefault(path) switch
    {
        null => throw new FileNotFoundException($"There is no file {path}."),
        { Length: > PlainFile.MaxBytes } => throw new IOException($"{path} is larger than the disk would read."),
        var bytes => bytes,
    };

    public void Write(string path, ReadOnlySpan<byte> bytes) => files[path] = bytes.ToArray();

    public long Append(string path, ReadOnlySpan<byte> bytes) =>
        (files[path] = [.. files.GetValueOrDefault(path, []), .. bytes]).Length;

    public void Move(string from, string to)
    {
        if (!files.TryRemove(from, out byte[]? bytes))
            throw new FileNotFoundException($"There is no file {from}.");
        files[to] = bytes;
    }

    public void Delete(string path) => files.TryRemove(path, out _);

    public IEnumerable<string> Names(string folder) =>
        [.. files.Keys.Where(path => Path.GetDirectoryName(path) == folder).Select(Path.GetFileName).OfType<string>()];

    /// <summary>Only the game puts anything here, so nothing is ever in the way.</summary>
    public string? SetAside(string path) => null;

    public void FlushFolder(string path)
    {
    }

    public IHeldFile? TryLock(string path)
    {
        var hold = new Hold(files, path);
        return files.TryAdd(path, hold.Mark) ? hold : null;
    }

    private sealed class Hold(ConcurrentDictionary<string, byte[]> files, string path) : IHeldFile
    {
        // What stands at the path while it is held: this hold's own, so that one taken after a removal is told apart.
        public byte[] Mark { get; } = new byte[1];

        public bool IsInPlace => files.TryGetValue(path, out byte[]? there) && there == Mark;

        public void Dispose() => files.TryRemove(new KeyValuePair<string, byte[]>(path, Mark));
    }
}
