using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>One launch's saved files, each of which is always either wholly old or wholly new on the disk.</summary>
public sealed partial class DataFolder : IDisposable
{
    private const string GoodSuffix = ".good";

    private readonly IFileSystem files;
    private readonly IDisposable? instanceLock;

    // What the disk does not have yet, or has refused. Reads look here first, so play goes on either way.
    private readonly ConcurrentDictionary<string, byte[]> unsaved = new();

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder(string path, IFileSystem files, bool writeInBackground = false)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.files = files;
        this.writeInBackground = writeInBackground;
        try
        {
            files.CreateDirectory(Path);
            instanceLock = files.TryLock(PathOf(".lock")) ?? throw new DataFolderInUseException(Path);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            ReportWriteFailure(e);
        }
    }

    public string Path { get; }

    public bool Exists(string name) => unsaved.ContainsKey(name) || files.Exists(PathOf(name));

    public byte[] Read(string name) => unsaved.TryGetValue(name, out byte[]? bytes) ? bytes : files.Read(PathOf(name));

    /// <summary>
    /// Parses a file. One that cannot be read or parsed is kept as NAME.bad and gives way to its last good copy.
    /// False when there is nothing usable.
    /// </summary>
    public bool TryLoad<T>(string name, Func<byte[], T> parse, out T value)
    {
        value = default!;
        if (!Exists(name))
            return false;
        if (TryParse(name, parse, out value, out _))
            return true;

        bool restored = TryParse(name + GoodSuffix, parse, out value, out byte[] good);
        string path = PathOf(name);
        if (restored)
        {
            // Copied, not moved: were the game to die with no file there, the next launch would start afresh.
            Post(() => files.Write(path + ".bad", files.Read(path)));
            Write(name, good);
        }
        else
        {
            Post(() => files.Move(path, path + ".bad"));
        }

        warnings.Enqueue($"\"{name}\" is damaged and was kept as \"{name}.bad\"; "
            + (restored ? "its last good copy is used." : "it starts afresh."));
        return restored;
    }

    /// <summary>Replaces a file with bytes that the caller leaves alone from now on.</summary>
    public void Write(string name, byte[] bytes)
    {
        string path = PathOf(name);
        unsaved[name] = bytes;
        Post(() => Save(name, path));
    }

    /// <summary>Offers the disk once more what it has refused, since it may have room again.</summary>
    public void RetryRefusedWrites()
    {
        foreach (string name in unsaved.Keys)
            Post(() => Save(name, PathOf(name)));
    }

    /// <summary>Finishes the writes that were asked for and lets go of the folder.</summary>
    public void Dispose()
    {
        WaitForWrites();
        instanceLock?.Dispose();
    }

    // A slow disk skips straight to the newest content.
    private void Save(string name, string path)
    {
        if (!unsaved.TryGetValue(name, out byte[]? newest))
            return;
        Replace(path, newest);
        unsaved.TryRemove(KeyValuePair.Create(name, newest));
        Replace(path + GoodSuffix, newest);
    }

    private void Replace(string path, byte[] bytes)
    {
        files.Write(path + ".tmp", bytes);
        files.Move(path + ".tmp", path);
    }

    private bool TryParse<T>(string name, Func<byte[], T> parse, out T value, out byte[] bytes)
    {
        try
        {
            bytes = Read(name);
            value = parse(bytes);
            return value is not null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            (value, bytes) = (default!, []);
            return false;
        }
    }

    private string PathOf(string name) => name is not ("" or "." or "..") && !name.AsSpan().ContainsAny('/', '\\', ':')
        ? System.IO.Path.Join(Path, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
