using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quorrel.Bake;

/// <summary>Keeps slow results on disk under a hash of their source and of the baker that made them.</summary>
public sealed class BakeCache(string folder, string bakerVersion)
{
    private readonly DirectoryInfo directory = Directory.CreateDirectory(folder);
    private readonly ConcurrentDictionary<string, bool> used = new();

    public byte[] GetOrMake(string source, Func<byte[]> make)
    {
        string key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(bakerVersion + source)));
        string path = Path.Combine(directory.FullName, key);
        used[key] = true;
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        byte[] made = make();
        WholeFile.Write(path, stream => stream.Write(made));
        return made;
    }

    /// <summary>Deletes what this run had no use for, sparing what a build beside it may just have made.</summary>
    public void DropUnused()
    {
#pragma warning disable RS0030 // Files are dated by the machine's clock.
        DateTime recently = DateTime.UtcNow.AddMinutes(-10);
#pragma warning restore RS0030
        foreach (FileInfo file in directory.GetFiles())
        {
            if (!used.ContainsKey(file.Name) && file.LastWriteTimeUtc < recently)
                file.Delete();
        }
    }
}
