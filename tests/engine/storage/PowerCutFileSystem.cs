namespace Quorrel.Tests.Engine;

/// <summary>
/// A disk whose power goes after so many changes. Written contents last, but of the names made, renamed or removed
/// since the folder was last flushed, a cut may keep any, in any mix.
/// </summary>
public sealed class PowerCutFileSystem(int changesLeft) : IFileSystem
{
    /// <summary>More names than this left unflushed are a fault in themselves, and too many mixes to try.</summary>
    public const int MostUnflushed = 12;

    private readonly Dictionary<string, byte[]> files = [];
    private readonly Dictionary<string, byte[]> lasting = [];
    private readonly List<Action<Dictionary<string, byte[]>>> unflushed = [];

    public bool IsCut { get; private set; }

    /// <summary>Takes so many more changes, then the power goes.</summary>
    public void CutAfter(int changes) => changesLeft = changes;

    /// <summary>Every disk that the cut may leave, once the power is back.</summary>
    public IEnumerable<MemoryFileSystem> WhatACutMayLeave()
    {
        Assert.InRange(unflushed.Count, 0, MostUnflushed);
        for (int kept = 0; kept < 1 << unflushed.Count; kept++)
        {
            Dictionary<string, byte[]> left = new(lasting);
            for (int i = 0; i < unflushed.Count; i++)
            {
                if ((kept & (1 << i)) != 0)
                    unflushed[i](left);
            }

            var disk = new MemoryFileSystem();
            foreach ((string path, byte[] bytes) in left)
                disk.Write(path, bytes);
            yield return disk;
        }
    }

    public void CreateDirectory(string path)
    {
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => files.TryGetValue(path, out byte[]? bytes)
        ? bytes
        : throw new FileNotFoundException($"There is no file {path}.");

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] made = bytes.ToArray();
        Change(files => files[path] = made);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] added = bytes.ToArray();
        Change(files => files[path] = [.. files.GetValueOrDefault(path, []), .. added]);
        return files[path].Length;
    }

    public void Move(string from, string to)
    {
        if (!files.ContainsKey(from))
            throw new FileNotFoundException($"There is no file {from}.");
        Change(files =>
        {
            if (files.Remove(from, out byte[]? bytes))
                files[to] = bytes;
        });
    }

    public void Delete(string path) => Change(files => files.Remove(path));

    public void FlushFolder(string path)
    {
        Spend();
        foreach (Action<Dictionary<string, byte[]>> change in unflushed)
            change(lasting);
        unflushed.Clear();
    }

    public IHeldFile? TryLock(string path) => new MemoryFileSystem().TryLock(path);

    public IEnumerable<string> Names(string folder) =>
        [.. files.Keys.Where(path => Path.GetDirectoryName(path) == folder).Select(Path.GetFileName).OfType<string>()];

    public string? SetAside(string path) => null;

    private void Change(Action<Dictionary<string, byte[]>> change)
    {
        Spend();
        change(files);
        unflushed.Add(change);
    }

    private void Spend()
    {
        IsCut |= changesLeft-- <= 0;
        if (IsCut)
            throw new IOException("The power is gone.");
    }
}
