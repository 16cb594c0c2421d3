using System.Collections.Concurrent;
using System.IO.Compression;

namespace Quorrel.Bake;

/// <summary>The one zip file that holds everything the game loads.</summary>
public sealed class Pak
{
    // A fixed date makes the same assets give the same bytes.
    private static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public IReadOnlyDictionary<string, byte[]> Files => files;

    public void Add(string path, byte[] bytes)
    {
        if (!files.TryAdd(path, bytes))
            throw new AssetException($"Duplicate name: {path} is made twice.");
    }

    public void Save(string path) => WholeFile.Write(path, stream => Write(stream, _ => true));

    /// <summary>Some of the files so far, as the game would see them.</summary>
    public Assets Open(Predicate<string> isWanted)
    {
        var stream = new MemoryStream();
        Write(stream, isWanted);
        return new Assets(stream);
    }

    private void Write(Stream stream, Predicate<string> isWanted)
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        IEnumerable<KeyValuePair<string, byte[]>> wanted = files.Where(file => isWanted(file.Key));
        foreach ((string name, byte[] bytes) in wanted.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            // Pictures and sounds hardly shrink, and load faster as they are. Sounds are played in place.
            bool isStored = Path.GetExtension(name) is ".png" or ".wav";
            CompressionLevel level = isStored ? CompressionLevel.NoCompression : CompressionLevel.Fastest;
            ZipArchiveEntry entry = zip.CreateEntry(name, level);
            entry.LastWriteTime = Stamp;
            using Stream content = entry.Open();
            content.Write(bytes);
        }
    }
}
