/*
 * Cuts the SVG files into drawings, renders each in two sizes through the cache, and adds the PNG
 * files and an index to the pak. Files, and the drawings within a file, are worked on in parallel,
 * so the index rows gather in a concurrent bag.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorrel.Bake;

/// <summary>Turns the SVG files of <c>art/</c> into bitmaps in two sizes, listed in <c>sprites.json</c>.</summary>
public sealed class ArtStep : IBakeStep
{
    private static readonly JsonSerializerOptions IndexFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public bool Takes(Asset asset) => asset.Folder == "art" && Path.GetExtension(asset.Path) == ".svg";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        var index = new ConcurrentBag<SpriteInfo>();
        // The inner Try lets the other drawings of a file go on when one fails. Without it the
        // error would leave the inner loop inside an AggregateException, and its line number would
        // be lost.
        bakery.ForEach(assets, asset => Parallel.ForEach(SvgSheet.Cut(asset), drawing => bakery.Try(asset, () =>
        {
            Draw(drawing, bakery);
            // Reached only when both pictures are in the pak, so the index names no sprite without
            // them.
            index.Add(drawing.Info);
        })));

        // The bag has no fixed order, so sorting keeps the index the same from bake to bake.
        IOrderedEnumerable<SpriteInfo> sorted = index.OrderBy(sprite => sprite.Name, StringComparer.Ordinal);
        bakery.Pak.Add("sprites.json", JsonSerializer.SerializeToUtf8Bytes(sorted, IndexFormat));
    }

    private static void Draw(Drawing drawing, Bakery bakery)
    {
        // Both sizes come from one rendering, which is done at the first request for either.
        var pictures = new Lazy<(byte[] Full, byte[] Half)>(() => Rasteriser.Draw(drawing));
        string path = $"sprites/{drawing.Info.Name}";
        // The prefix keeps the two sizes of one SVG text apart in the cache.
        bakery.Pak.Add($"{path}.png", bakery.Cache.GetOrMake("full" + drawing.Svg, () => pictures.Value.Full));
        bakery.Pak.Add($"{path}.half.png", bakery.Cache.GetOrMake("half" + drawing.Svg, () => pictures.Value.Half));
    }
}
