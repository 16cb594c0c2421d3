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

    public void Save(string path) => WholeFile.Write(path, stream =>
    {
        using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
        foreach (var (name, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            // Pictures and sounds hardly shrink, and load faster as they are.
            bool isStored = Path.GetExtension(name) is ".png" or ".wav";
            var entry = zip.CreateEntry(name, isStored ? CompressionLevel.NoCompression : CompressionLevel.Fastest);
            entry.LastWriteTime = Stamp;
            using var content = entry.Open();
            content.Write(bytes);
        }
    });
}
