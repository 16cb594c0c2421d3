using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Painter
{
    /// <summary>Without GL, a picture of more device pixels than this is moved onto whole pixels, where it is a plain copy.</summary>
    private const int SnapArea = 200 * 200;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Draws a sprite with its pivot at the origin, which <paramref name="pose"/> may move.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 pose, Color color)
    {
        Matrix3x2 outer = ArtToDevice;
        ArtToDevice = pose * outer;
        Draw(sprite, sprite.Area, color);
        ArtToDevice = outer;
    }

    /// <summary>Stretches a sprite over an area. A sliced one keeps its borders.</summary>
    public void Draw(Sprite sprite, SKRect area, Color color)
    {
        if (!Shows(area, color))
            return;

        if (sprite.Middle is { } middle)
        {
            DrawSliced(sprite, middle, area, color);
            return;
        }

        SKImage image = Fit(sprite, area, out Matrix3x2 imageToDevice).Image;
        SnapIfWorthIt(ref imageToDevice, area);
        SetMatrix(imageToDevice);
        Canvas.DrawImage(image, 0, 0, Smooth, Tinted(color));
    }

    /// <summary>Fills an area with copies of a sprite, slid left and down by <paramref name="offset"/> copies.</summary>
    public void DrawTiled(Sprite sprite, SKRect area, Vector2 offset, Color color)
    {
        if (!Shows(area, color))
            return;

        Vector2 slide = new Vector2(offset.X % 1, -offset.Y % 1) * sprite.Size;
        var tile = SKRect.Create(area.Left - slide.X, area.Top - slide.Y, sprite.Size.X, sprite.Size.Y);
        BitmapCache.Bitmap bitmap = Fit(sprite, tile, out Matrix3x2 imageToDevice);
        SKShader tiles = bitmap.Tiles(SnapIfWorthIt(ref imageToDevice, area));
        Vector2 density = SizeOf(bitmap.Image) / sprite.Size;
        SetMatrix(imageToDevice);
        Tinted(color).Shader = tiles;
        Canvas.DrawRect(slide.X * density.X, slide.Y * density.Y, area.Width * density.X, area.Height * density.Y, paint);
        paint.Shader = null;
    }

    /// <summary>Draws the share of a round sprite that a clock hand sweeps from twelve o'clock.</summary>
    public void DrawWedge(Sprite sprite, SKRect area, float share, Color color)
    {
        if (!Shows(area, color))
            return;

        BitmapCache.Bitmap bitmap = Fit(sprite, area, out Matrix3x2 imageToDevice);
        SetMatrix(imageToDevice);
        Tinted(color).Shader = bitmap.Tiles(isOnWholePixels: false);
        paint.IsAntialias = true;
        Canvas.DrawArc(SKRect.Create(bitmap.Image.Width, bitmap.Image.Height), -90, 360 * share, true, paint);
        paint.IsAntialias = false;
        paint.Shader = null;
    }

    private static Vector2 SizeOf(SKImage image) => new(image.Width, image.Height);

    private bool Shows(SKRect area, Color color) =>
        color.A * Opacity > 0 && area is { Width: > 0, Height: > 0 } && CanSee(area);

    private void DrawSliced(Sprite sprite, SKRect middle, SKRect area, Color color)
    {
        // An area too small for the borders shrinks them on both axes alike, so that round ends stay round.
        Vector2 borders = sprite.Size - new Vector2(middle.Width, middle.Height);
        float shrink = Math.Min(1, Math.Min(area.Width / borders.X, area.Height / borders.Y));
        var corner = SKRect.Create(area.Left, area.Top, sprite.Size.X * shrink, sprite.Size.Y * shrink);
        SKImage image = Fit(sprite, corner, out Matrix3x2 imageToDevice).Image;
        Vector2 density = SizeOf(image) / sprite.Size;
        var stretchy = SKRectI.Round(new SKRect(
            middle.Left * density.X, middle.Top * density.Y, middle.Right * density.X, middle.Bottom * density.Y));

        // In a small window a narrow middle rounds to nothing, and the whole picture would be stretched.
        stretchy.Size = new SKSizeI(Math.Max(1, stretchy.Width), Math.Max(1, stretchy.Height));
        SetMatrix(imageToDevice);
        Canvas.DrawImageNinePatch(
            image,
            stretchy,
            SKRect.Create(area.Width * density.X / shrink, area.Height * density.Y / shrink),
            SKFilterMode.Linear,
            Tinted(color));
    }

    /// <summary>Picks the bitmap for this size: the window's scale, or a doubling or halving of it.</summary>
    private BitmapCache.Bitmap Fit(Sprite sprite, SKRect area, out Matrix3x2 imageToDevice)
    {
        var size = new Vector2(area.Width, area.Height);
        Vector2 stretch = size / sprite.Size;
        float scale = MathF.Sqrt(Math.Abs(ArtToDevice.GetDeterminant() * stretch.X * stretch.Y));
        int octave = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / WindowScale) - 0.3f), -2, 1);
        BitmapCache.Bitmap bitmap = bitmaps.Get(sprite, Math.Min(1, MathF.ScaleB(WindowScale, octave)));
        imageToDevice = Matrix3x2.CreateScale(size / SizeOf(bitmap.Image))
            * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * ArtToDevice;
        return bitmap;
    }

    private bool SnapIfWorthIt(ref Matrix3x2 m, SKRect area)
    {
        bool isWorthIt = isSoftware
            && area.Width * area.Height * WindowScale * WindowScale > SnapArea
            && m is { M12: 0, M21: 0, M11: > 0.997f and < 1.003f, M22: > 0.997f and < 1.003f };
        if (isWorthIt)
            m = Matrix3x2.CreateTranslation(Vector2.Round(m.Translation));
        return isWorthIt;
    }
}
