using System.Collections.Concurrent;

namespace Quorrel.Engine;

/// <summary>One launch's saved files. What changes at one moment is on the disk all wholly old or all new.</summary>
public sealed partial class DataFolder : IDisposable
{
    internal const string GoodSuffix = DiskChange.GoodSuffix;
    private const string LockName = ".lock";

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly IFileSystem files;
    private readonly DiskChange disk;

    // Taken again on the writing thread, should it be lost; the constructor and Dispose touch it only while no write
    // is under way.
    private IHeldFile? instanceLock;

    // What the disk does not have yet, or has refused. Reads look here first, so play goes on either way.
    private readonly ConcurrentDictionary<string, byte[]> unsaved = new();

    // What this launch has read from the disk or saved there, so that a folder made again gets all of it back.
    private readonly ConcurrentDictionary<string, byte[]> onDisk = new();
    private volatile bool isKeptAsItIs;
    private volatile bool isAbandoned;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public DataFolder(string path, IFileSystem files, bool writeInBackground = false)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.files = files;
        this.writeInBackground = writeInBackground;
        disk = new DiskChange(files, Path, ReportRefusal, warning => reports.Enqueue((LogLevel.Warning, warning)));
        try
        {
            files.CreateDirectory(Path);
            instanceLock = TakeLock() ?? throw new DataFolderInUseException(Path);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            // Play goes on, and saves once the lock can be taken.
            ReportRefusal(LockName, e);
            isRefusing = true;
        }

        TakeUpInterruptedSave();
    }

    public string Path { get; }

    public bool Exists(string name) => unsaved.ContainsKey(name) || files.Exists(PathOf(name));

    public byte[] Read(string name) => unsaved.TryGetValue(name, out byte[]? bytes) ? bytes : files.Read(PathOf(name));

    /// <summary>Whether the file or its last good copy is there.</summary>
    public bool IsStored(string name) => Exists(name) || files.Exists(PathOf(name) + GoodSuffix);

    /// <summary>Whether the file or its last good copy parses. Nothing is changed either way.</summary>
    public bool CanParse<T>(string name, Func<byte[], T> parse) =>
        TryParse(name, parse, out _, out _) || TryParse(name + GoodSuffix, parse, out _, out _);

    /// <summary>
    /// Parses a file. One that cannot be read or parsed is kept as NAME.bad, or under the next such name that is free,
    /// and gives way to its last good copy, and so does one that is missing. False when there is nothing usable.
    /// </summary>
    public bool TryLoad<T>(string name, Func<byte[], T> parse, out T value) =>
        TryLoad(name, parse, out value, () => "it starts afresh");

    /// <inheritdoc cref="TryLoad{T}(string, Func{byte[], T}, out T)"/>
    /// <param name="afresh">
    /// When no copy is usable: what becomes of the file instead, as the end of the warning that tells of it.
    /// </param>
    internal bool TryLoad<T>(string name, Func<byte[], T> parse, out T value, Func<string> afresh)
    {
        bool isThere = Exists(name);
        if (isThere && TryParse(name, parse, out value, out byte[] bytes))
        {
            onDisk[name] = bytes;
            return true;
        }

        string path = PathOf(name), goodPath = path + GoodSuffix;
        bool hasGood = files.Exists(goodPath);
        if (!isThere && !hasGood)
        {
            value = default!;
            return false;
        }

        if (hasGood && TryParse(name + GoodSuffix, parse, out value, out byte[] good))
        {
            string told = $"\"{name}\" is missing, so its last good copy is used.";
            if (isThere)
            {
                string kept = disk.KeptPath(path);
                Post(name, () => KeepDamaged(name, path, kept));
                told = $"\"{name}\" is damaged and was kept as \"{FileName(kept)}\"; its last good copy is used.";
            }

            Write(name, good);
            reports.Enqueue((LogLevel.Warning, told));
            return true;
        }

        // What is left of the player's state is kept where no later save or damage replaces it, both copies alike.
        string? keptFile = isThere ? disk.KeptPath(path) : null;
        string? keptGood = hasGood ? disk.KeptPath(path, taken: keptFile) : null;
        if (keptFile is not null)
            Post(name, () => disk.Move(name, path, keptFile));
        if (keptGood is not null)
            Post(name, () => disk.Move(name, goodPath, keptGood));

        value = default!;
        reports.Enqueue((LogLevel.Warning, (keptFile, keptGood) switch
        {
            ({ } file, { } copy) => $"\"{name}\" and its last good copy are damaged, and were kept as "
                + $"\"{FileName(file)}\" and \"{FileName(copy)}\"; ",
            ({ } file, null) => $"\"{name}\" is damaged and was kept as \"{FileName(file)}\"; ",
            _ => $"\"{name}\" is missing and its last good copy, kept as \"{FileName(keptGood!)}\", is damaged; ",
        } + afresh() + "."));
        return false;
    }

    /// <summary>
    /// Replaces a file with bytes that the caller leaves alone from now on. It reaches the disk with the other changes
    /// of the same moment, at the next <see cref="SaveChanges"/>.
    /// </summary>
    public void Write(string name, byte[] bytes)
    {
        if (!DiskChange.IsSavedName(name))
            throw new ArgumentException($"\"{name}\" is not a name that the game saves.", nameof(name));
        unsaved[name] = bytes;
        hasChanges = true;
    }

    /// <summary>
    /// From now on this launch replaces no file: what it holds was read only in part, and would be saved over the
    /// whole.
    /// </summary>
    public void KeepAsItIs(string reason)
    {
        isKeptAsItIs = true;
        reports.Enqueue((LogLevel.Warning, $"Nothing is saved in {Path} until the game starts again, since {reason}."));
    }

    /// <summary>
    /// From now on nothing reaches the disk, as when the launch is killed: what it has not taken yet is lost, and
    /// writes that wait their turn never start. One that is under way runs to its end.
    /// </summary>
    public void Abandon() => isAbandoned = true;

    /// <summary>Finishes the writes that were asked for and lets go of the folder.</summary>
    public void Dispose()
    {
        // Only new changes go, with all that they belong with: a killed launch gets no second try at a refused save.
        if (hasChanges)
            SaveChanges();
        WaitForWrites();
        instanceLock?.Dispose();
    }

    // Copied, not moved, so that the damaged file keeps its place until the good copy has replaced it. One that
    // cannot even be read, such as a pipe or a file far too large, is moved instead.
    private void KeepDamaged(string name, string path, string kept)
    {
        byte[] damaged;
        try
        {
            damaged = files.Read(path);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            disk.Move(name, path, kept);
            return;
        }

        disk.Replace(name, kept, damaged);
    }

    // The folder is written only while this game holds its lock. A lock that was removed, or one in a folder that was
    // removed and made again, is taken anew before anything goes in; while another game holds it, nothing is saved.
    private bool HoldsTheFolder()
    {
        if (instanceLock is { IsInPlace: true })
            return true;
        instanceLock?.Dispose();
        instanceLock = null;
        try
        {
            files.CreateDirectory(Path);
            instanceLock = TakeLock() ?? throw new DataFolderInUseException(Path);
            GiveBackWhatIsGone();
            return true;
        }
        catch (Exception e) when (IsDiskFailure(e) || e is DataFolderInUseException)
        {
            ReportRefusal(LockName, e);
            isRefusing = true;
            return false;
        }
    }

    // A folder made again holds only the lock: what else the disk had of this launch goes back in with the next save,
    // unless it is saved anew already.
    private void GiveBackWhatIsGone()
    {
        foreach ((string name, byte[] bytes) in onDisk)
        {
            if (!files.Exists(PathOf(name)) && unsaved.TryAdd(name, bytes))
                hasChanges = true;
        }
    }

    // A folder, a pipe, a device or a link cannot be held, so it would let every game in: it is kept aside. Of two
    // games that find the same one, the one that loses the race finds a held file there next.
    private IHeldFile? TakeLock()
    {
        string path = PathOf(LockName);
        try
        {
            return files.TryLock(path);
        }
        catch (Exception e) when (IsDiskFailure(e))
        {
            disk.SetAside(path);
        }

        return files.TryLock(path);
    }

    private bool TryParse<T>(string name, Func<byte[], T> parse, out T value, out byte[] bytes)
    {
        try
        {
            bytes = WithoutByteOrderMark(Read(name));
            value = parse(bytes);
            return value is not null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            (value, bytes) = (default!, []);
            return false;
        }
    }

    private static string FileName(string path) => System.IO.Path.GetFileName(path);

    /// <summary>
    /// The bytes as the editor that began them with a UTF-8 byte-order mark meant them. The game writes none, and no
    /// scrambled list can begin with one, since every byte of it is ASCII.
    /// </summary>
    internal static byte[] WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;

    internal static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && !name.AsSpan().ContainsAny('/', '\\', ':');

    private string PathOf(string name) => IsPlainName(name)
        ? System.IO.Path.Join(Path, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
