using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Keeps sprites decoded in the size and tint that they are drawn in, which is sharp and quick.</summary>
internal sealed class BitmapCache : IDisposable
{
    private const int BudgetInScreens = 10;

    private readonly Dictionary<Look, Bitmap> bitmaps = [];
    private long bytes;
    private long picture;

    /// <summary>How new bitmaps lay out their channels. GL takes them in its own order without sorting them.</summary>
    public SKColorType ChannelOrder { get; set; } = SKImageInfo.PlatformColorType;

    /// <param name="scale">Bitmap pixels to a pixel of art; at most 1.</param>
    public Bitmap Get(Sprite sprite, float scale, Color tint, out bool isNew)
    {
        var look = new Look(sprite, scale, tint.WithAlpha(1).ToSkia());
        isNew = !bitmaps.TryGetValue(look, out Bitmap? bitmap);
        bitmap ??= Add(look);
        bitmap.LastDrawn = picture;
        return bitmap;
    }

    /// <summary>Over budget, it drops the bitmap that has gone undrawn the longest; one a picture will do.</summary>
    public void EndPicture(Vector2 screenSize)
    {
        if (bytes > BudgetInScreens * screenSize.X * screenSize.Y * sizeof(uint))
            DropOldest();
        picture++;
    }

    public void Dispose()
    {
        foreach (Bitmap bitmap in bitmaps.Values)
            bitmap.Dispose();
        bitmaps.Clear();
    }

    private static SKImage Decode(Look look, SKColorType order)
    {
        using SKBitmap baked = look.Sprite.Decode(look.Scale, order);
        SKSizeI size = look.Sprite.PixelsAt(look.Scale);
        using SKBitmap? resized = size == baked.Info.Size
            ? null
            : baked.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using SKBitmap? tinted = look.Tint == SKColors.White ? null : Tint(resized ?? baked, look.Tint);
        SKBitmap pixels = tinted ?? resized ?? baked;
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private static SKBitmap Tint(SKBitmap pixels, SKColor tint)
    {
        SKBitmap copy = pixels.Copy();
        using var canvas = new SKCanvas(copy);
        canvas.DrawColor(tint, SKBlendMode.Modulate);
        return copy;
    }

    private Bitmap Add(Look look)
    {
        SKColorType order = ChannelOrder;
        var bitmap = new Bitmap(
            look.Sprite.PixelsAt(look.Scale), () => Decode(look, order), () => look.Sprite.IsOpaqueAt(look.Scale));
        bytes += bitmap.Bytes;
        return bitmaps[look] = bitmap;
    }

    private void DropOldest()
    {
        KeyValuePair<Look, Bitmap> oldest = default;
        foreach (KeyValuePair<Look, Bitmap> entry in bitmaps)
        {
            if (entry.Value.LastDrawn < (oldest.Value?.LastDrawn ?? picture))
                oldest = entry;
        }

        if (oldest.Value is null)
            return;
        bytes -= oldest.Value.Bytes;
        bitmaps.Remove(oldest.Key);
        oldest.Value.Dispose();
    }

    private readonly record struct Look(Sprite Sprite, float Scale, SKColor Tint);
}
