using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Keeps sprites decoded at the size that they are drawn at, which is both sharp and quick to draw.</summary>
internal sealed class BitmapCache : IDisposable
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<(Sprite Sprite, float Scale), Bitmap> bitmaps = [];
    private long bytes;
    private long picture;

    /// <param name="scale">Bitmap pixels to a pixel of art; at most 1.</param>
    public Bitmap Get(Sprite sprite, float scale)
    {
        if (!bitmaps.TryGetValue((sprite, scale), out Bitmap? bitmap))
        {
            bitmaps[(sprite, scale)] = bitmap = new Bitmap(Decode(sprite, scale));
            bytes += bitmap.Image.Info.BytesSize;
        }

        bitmap.LastDrawn = picture;
        return bitmap;
    }

    /// <summary>Over budget, the bitmap that has gone undrawn the longest is dropped. One a picture is soon enough.</summary>
    public void EndPicture()
    {
        if (bytes > BudgetBytes)
            DropOldest();
        picture++;
    }

    public void Dispose()
    {
        foreach (Bitmap bitmap in bitmaps.Values)
            bitmap.Dispose();
        bitmaps.Clear();
    }

    private static SKImage Decode(Sprite sprite, float scale)
    {
        using SKBitmap baked = sprite.Decode(scale);
        SKSizeI size = sprite.PixelsAt(scale);
        using SKBitmap? resized = size == baked.Info.Size
            ? null
            : baked.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        SKBitmap pixels = resized ?? baked;
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private void DropOldest()
    {
        KeyValuePair<(Sprite, float), Bitmap> oldest = default;
        foreach (var entry in bitmaps)
        {
            if (entry.Value.LastDrawn < (oldest.Value?.LastDrawn ?? picture))
                oldest = entry;
        }

        if (oldest.Value is null)
            return;
        bytes -= oldest.Value.Image.Info.BytesSize;
        bitmaps.Remove(oldest.Key);
        oldest.Value.Dispose();
    }

    internal sealed class Bitmap(SKImage image) : IDisposable
    {
        private SKShader? sharpTiles;
        private SKShader? smoothTiles;

        public SKImage Image => image;

        public long LastDrawn { get; set; }

        public SKShader Tiles(bool isOnWholePixels) => isOnWholePixels
            ? sharpTiles ??= Repeat(SKFilterMode.Nearest)
            : smoothTiles ??= Repeat(SKFilterMode.Linear);

        public void Dispose()
        {
            sharpTiles?.Dispose();
            smoothTiles?.Dispose();
            image.Dispose();
        }

        private SKShader Repeat(SKFilterMode filter) =>
            image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(filter));
    }
}
