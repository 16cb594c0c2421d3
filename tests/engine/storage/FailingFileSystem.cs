namespace Quorrel.Tests.Engine;

/// <summary>A disk that stops at a chosen change, leaving half of a write behind.</summary>
public sealed class FailingFileSystem(IFileSystem disk, int changesLeft) : IFileSystem
{
    public bool HasFailed { get; private set; }

    /// <summary>How many changes have been refused.</summary>
    public int Refusals { get; private set; }

    public void Repair() => changesLeft = int.MaxValue;

    /// <summary>Takes so many more changes, then refuses every one.</summary>
    public void FailAfter(int changes) => (changesLeft, HasFailed) = (changes, false);

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(path);

    /// <summary>Whether taking a lock fails as a disk that refuses does.</summary>
    public bool RefusesLocks { get; set; }

    public IHeldFile? TryLock(string path) =>
        RefusesLocks ? throw new IOException("Input/output error") : disk.TryLock(path);

    public IEnumerable<string> Names(string folder) => disk.Names(folder);

    public string? SetAside(string path) => disk.SetAside(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (changesLeft == 0 && !HasFailed)
            disk.Write(path, bytes[..(bytes.Length / 2)]);
        Spend();
        disk.Write(path, bytes);
    }

    public long Append(string path, ReadOnlySpan<byte> bytes)
    {
        Spend();
        return disk.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        Spend();
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Spend();
        disk.Delete(path);
    }

    public void FlushFolder(string path)
    {
        Spend();
        disk.FlushFolder(path);
    }

    private void Spend()
    {
        HasFailed = changesLeft-- <= 0;
        if (!HasFailed)
            return;
        Refusals++;
        throw new IOException("No space left on device");
    }
}
