/*
 * Packs the distinct sprites, tallest first, into rows of one square bitmap, shrinking them all by
 * a common factor until they fit. The constructor does the work: Arrange plans the rectangles,
 * then each sprite is decoded at the chosen scale and drawn into its own. Each copy gets its
 * pixels through Cut, so CopyOf is a lookup that throws for a sprite not given at construction.
 */
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Copies of sprites in rows on one square picture, scaled down as far as it takes for all to fit.</summary>
public sealed class SpriteAtlas : IDisposable
{
    private const float ShrinkStep = 0.9f;

    private readonly Dictionary<Sprite, Sprite> copies = [];
    private readonly SKBitmap picture;

    public SpriteAtlas(IEnumerable<Sprite> sprites, int size, int padding)
    {
        Sprite[] tallestFirst = [.. sprites.Distinct().OrderByDescending(sprite => sprite.Size.Y)];
        List<SKRectI> regions;
        float scale = 1;
        while ((regions = Arrange(tallestFirst, scale, size, padding)).Exists(r => Math.Max(r.Right, r.Bottom) > size))
            scale *= ShrinkStep;

        picture = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        foreach ((Sprite sprite, SKRectI region) in tallestFirst.Zip(regions))
        {
            using SKBitmap pixels = sprite.Decode(scale);
            canvas.DrawBitmap(pixels, region, new SKSamplingOptions(SKFilterMode.Linear));
            copies[sprite] = sprite.DrawnFrom(_ => Cut(region));
        }
    }

    public Sprite CopyOf(Sprite sprite) => copies[sprite];

    public void Dispose() => picture.Dispose();

    private static List<SKRectI> Arrange(Sprite[] sprites, float scale, int width, int padding)
    {
        var regions = new List<SKRectI>();
        int x = 0, top = 0, bottom = 0;
        foreach (SKSizeI size in sprites.Select(sprite => sprite.PixelsAt(scale)))
        {
            // With width 100 and padding 2, sizes 60x50, 30x40 and 20x20 land at (0, 0), (62, 0)
            // and (0, 52).
            if (x + size.Width > width)
                (x, top) = (0, bottom + padding);
            regions.Add(SKRectI.Create(x, top, size.Width, size.Height));
            (x, bottom) = (x + size.Width + padding, Math.Max(bottom, top + size.Height));
        }

        return regions;
    }

    private SKBitmap Cut(SKRectI region)
    {
        var part = new SKBitmap();
        // The subset shares the picture's pixels, so it depends on the picture staying undisposed.
        picture.ExtractSubset(part, region);
        return part;
    }
}
