/*
 * Packs each JSON file that parses, then reads the rigs back through the game's own view of the
 * pak. It runs in the later round so that JSON made by other steps, such as sprites.json, is there
 * by then.
 */
using System.Text.Json;

namespace Quorrel.Bake;

/// <summary>Checks that JSON files are well formed, and that each rig can be read and finds its sprites.</summary>
public sealed class JsonStep : IBakeStep
{
    private const string Rigs = "rigs";

    public bool NeedsOthers => true;

    public bool Takes(Asset asset) => Path.GetExtension(asset.Path) == ".json";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        bakery.ForEach(assets, asset =>
        {
            CheckForm(asset);
            bakery.Pak.Add(asset.Path, asset.Bytes);
        });

        using Assets packed = bakery.Pak.Open(path => Path.GetExtension(path) == ".json");
        // A rig that failed the first pass is not in the pak and already has its fault, so it is
        // not read again.
        IEnumerable<Asset> rigs = assets.Where(asset => asset.Folder == Rigs && packed.Contains(asset.Path));
        bakery.ForEach(rigs, rig => Rig.Named(packed, rig.Name));
    }

    private static void CheckForm(Asset asset)
    {
        try
        {
            JsonDocument.Parse(asset.Text, Json.Lenient).Dispose();
        }
        catch (JsonException error)
        {
            // JsonException counts lines from 0 and may have no line: 4 becomes 5, and null
            // becomes 1.
            throw new AssetException($"Bad JSON: {error.Message}", (int)(error.LineNumber ?? 0) + 1);
        }
    }
}
