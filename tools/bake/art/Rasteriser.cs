using SkiaSharp;
using Svg.Skia;

namespace Quorrel.Bake;

/// <summary>Draws a sprite at full and at half size, as PNG.</summary>
internal static class Rasteriser
{
    // Smooth art packs nearly as well like this as with the slowest settings.
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Up, zLibLevel: 4);

    public static (byte[] Full, byte[] Half) Draw(Drawing drawing)
    {
        SpriteInfo info = drawing.Info;
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(drawing.Svg)
            ?? throw new AssetException($"{info.Name} cannot be drawn.", drawing.Line);
        using SKBitmap full = Paint(picture, info, info.Width, info.Height);
        if (!full.GetPixelSpan().ContainsAnyExcept((byte)0))
            throw new AssetException($"{info.Name} is empty: nothing is drawn inside its viewBox.", drawing.Line);

        using SKBitmap half = Paint(picture, info, (info.Width + 1) / 2, (info.Height + 1) / 2);
        using SKPixmap pixels = full.PeekPixels();
        bool isOpaque = pixels.ComputeIsOpaque();
        return (Encode(full, isOpaque), Encode(half, isOpaque));
    }

    private static SKBitmap Paint(SKPicture picture, SpriteInfo info, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // An odd size is stretched over the whole half-size bitmap, so that tiles meet without a seam.
        canvas.Scale((float)width / info.Width, (float)height / info.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static byte[] Encode(SKBitmap bitmap, bool isOpaque)
    {
        // Undoing the premultiplication first heals the faint cracks between shapes that meet on half a pixel.
        SKImageInfo straight = bitmap.Info.WithAlphaType(SKAlphaType.Unpremul);
        using var copy = new SKBitmap(straight);
        using SKPixmap source = bitmap.PeekPixels();
        source.ReadPixels(straight, copy.GetPixels(), copy.RowBytes);

        SKImageInfo format = isOpaque ? straight.WithAlphaType(SKAlphaType.Opaque) : straight;
        using var pixels = new SKPixmap(format, copy.GetPixels());
        using SKData png = pixels.Encode(QuickPng) ?? throw new AssetException("The picture cannot be encoded.");
        return png.ToArray();
    }
}
