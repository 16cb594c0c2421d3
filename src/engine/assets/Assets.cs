using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;

namespace Quorrel.Engine;

/// <summary>The baked, read-only files of the game. Launches and threads may share one.</summary>
public sealed class Assets(Stream pack) : IDisposable
{
    public const string FileName = "assets.pak";

    private readonly ZipArchive archive = new(pack, ZipArchiveMode.Read);
    private readonly ConcurrentDictionary<(Type, string), object> parsed = new();
    private readonly Lock archiveLock = new();

    /// <summary>Opens the pack that lies next to the executable.</summary>
    public static Assets Open() => new(File.OpenRead(Path.Combine(AppContext.BaseDirectory, FileName)));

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
            ZipArchiveEntry entry = archive.GetEntry(path) ?? throw new FileNotFoundException($"There is no asset {path}.");
            using Stream stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    public string ReadText(string path) => Encoding.UTF8.GetString(Read(path));

    /// <summary>Loads a file once and keeps the result, which must therefore never change.</summary>
    public T Cached<T>(string path, Func<Assets, string, T> load) where T : class =>
        (T)parsed.GetOrAdd((typeof(T), path), static (key, state) => state.load(state.assets, key.Item2), (load, assets: this));

    public void Dispose() => archive.Dispose();
}
