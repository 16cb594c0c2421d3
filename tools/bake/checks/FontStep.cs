/*
 * Opens each .ttf file with Skia and packs its bytes unchanged; one that gives no typeface throws
 * before it is added, and ForEach records the fault.
 */
using SkiaSharp;

namespace Quorrel.Bake;

/// <summary>Checks that each font can be opened.</summary>
public sealed class FontStep : IBakeStep
{
    public bool Takes(Asset asset) => Path.GetExtension(asset.Path) == ".ttf";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery) => bakery.ForEach(assets, asset =>
    {
        using var data = SKData.CreateCopy(asset.Bytes);
        using SKTypeface typeface = SKTypeface.FromData(data) ?? throw new AssetException("This is not a font.");
        bakery.Pak.Add(asset.Path, asset.Bytes);
    });
}
