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

    public void FlushFolder(string path)
    {
    }

    public IDisposable? TryLock(string path) => files.TryAdd(path, []) ? new Hold(files, path) : null;

    private sealed class Hold(ConcurrentDictionary<string, byte[]> files, string path) : IDisposable
    {
        public void Dispose() => files.TryRemove(path, out _);
    }
}
