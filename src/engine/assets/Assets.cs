using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Quorrel.Engine;

/// <summary>The baked, read-only files of the game. Launches and threads may share one.</summary>
public sealed class Assets(Stream pack) : IDisposable
{
    public const string FileName = "assets.pak";

    private readonly Stream pack = pack;
    private readonly ZipArchive archive = new(pack, ZipArchiveMode.Read);
    private readonly ConcurrentDictionary<(Type, string), object> parsed = new();
    private readonly Lock archiveLock = new();

    /// <summary>Opens the pack that lies next to the executable.</summary>
    /// <exception cref="InvalidDataException">It is missing or damaged.</exception>
    public static Assets Open()
    {
        string path = Path.Join(AppContext.BaseDirectory, FileName);
        try
        {
            return new Assets(File.OpenRead(path));
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            throw new InvalidDataException($"{path} is missing or damaged; install the game again.", e);
        }
    }

    public bool Contains(string path)
    {
        lock (archiveLock)
            return archive.GetEntry(path) is not null;
    }

    /// <summary>The paths of the files below a folder, such as "levels/".</summary>
    public string[] List(string folder)
    {
        lock (archiveLock)
        {
            return [.. archive.Entries
                .Select(entry => entry.FullName)
                .Where(path => path.StartsWith(folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)];
        }
    }

    public byte[] Read(string path)
    {
        lock (archiveLock)
        {
            ZipArchiveEntry entry = Entry(path);
            using Stream stream = entry.Open();
            byte[] bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    /// <summary>Reads as much of the start of a file as <paramref name="read"/> takes, and no more.</summary>
    public T ReadStart<T>(string path, Func<Stream, T> read)
    {
        lock (archiveLock)
        {
            using Stream stream = Entry(path).Open();
            return read(stream);
        }
    }

    public string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    /// <summary>Loads a file once and keeps the result, which must therefore never change.</summary>
    public T Cached<T>(string path, Func<Assets, string, T> load) where T : class
    {
        (Type, string) key = (typeof(T), path);
        return (T)(parsed.TryGetValue(key, out object? known) ? known : parsed.GetOrAdd(key, load(this, path)));
    }

    public void Dispose() => archive.Dispose();

    /// <summary>A file that was packed without compression, and so can be read in place.</summary>
    internal StoredFile Stored(string path)
    {
        lock (archiveLock)
        {
            ZipArchiveEntry entry = Entry(path);
            using Stream stream = entry.Open();
            if (entry.CompressedLength != entry.Length || stream.ReadByte() < 0)
                throw new InvalidDataException($"{path} is compressed or empty.");

            // The archive does not tell where a file begins, but reading its first byte has taken the pack there.
            long start = pack.Position - 1;
            return new StoredFile((int)entry.Length, (offset, buffer) => ReadAt(start + offset, buffer));
        }
    }

    private ZipArchiveEntry Entry(string path) =>
        archive.GetEntry(path) ?? throw new FileNotFoundException($"There is no asset {path}.");

    private void ReadAt(long position, Span<byte> buffer)
    {
        lock (archiveLock)
        {
            pack.Position = position;
            pack.ReadExactly(buffer);
        }
    }
}
