using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Painter
{
    /// <summary>Without GL, a picture of more device pixels than this is worth moving onto whole pixels.</summary>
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

        bool isLarge = area.Width * area.Height * WindowScale * WindowScale > SnapArea;
        if (sprite.Middle is { } middle)
            DrawSliced(sprite, middle, area, color);
        else
            DrawStretched(sprite, area, color, maySnap: isLarge);
    }

    /// <summary>Fills an area with copies of a sprite, slid left and down by so many copies.</summary>
    public void DrawTiled(Sprite sprite, SKRect area, Vector2 offset, Color color)
    {
        if (!Shows(area, color))
            return;

        Vector2 slide = new Vector2(Fraction(offset.X), Fraction(-offset.Y)) * sprite.Size;
        PushClip(area);
        for (float y = area.Top - slide.Y; y < area.Bottom; y += sprite.Size.Y)
        {
            for (float x = area.Left - slide.X; x < area.Right; x += sprite.Size.X)
            {
                // On whole pixels, tiles that slide would move in jerks.
                var tile = SKRect.Create(x, y, sprite.Size.X, sprite.Size.Y);
                if (CanSee(tile))
                    DrawStretched(sprite, tile, color, maySnap: false);
            }
        }

        PopClip();

        static float Fraction(float value) => value - MathF.Floor(value);
    }

    /// <summary>Draws the share of a round sprite that a clock hand sweeps from twelve o'clock.</summary>
    public void DrawWedge(Sprite sprite, SKRect area, float share, Color color)
    {
        if (!Shows(area, color))
            return;

        Bitmap bitmap = Fit(sprite, area, color, out Matrix3x2 imageToDevice);
        if (IsScouting)
            return;

        SetMatrix(imageToDevice);
        Brush(color).Shader = bitmap.Shader;
        paint.IsAntialias = true;
        Canvas.DrawArc(SKRect.Create(bitmap.Size.X, bitmap.Size.Y), -90, 360 * share, true, paint);
        paint.IsAntialias = false;
        paint.Shader = null;
    }

    private bool Shows(SKRect area, Color color) =>
        color.A * Opacity > 0 && area is { Width: > 0, Height: > 0 } && CanSee(area);

    private void DrawStretched(Sprite sprite, SKRect area, Color color, bool maySnap)
    {
        Bitmap bitmap = Fit(sprite, area, color, out Matrix3x2 imageToDevice);
        if (IsScouting)
            return;

        // Without GL, a copy is ten times as quick as filtering. But in the world, it would make things jitter.
        if (maySnap && isSoftware && isOnCanvas && IsNearlyUnscaled(imageToDevice))
            imageToDevice = Matrix3x2.CreateTranslation(Vector2.Round(imageToDevice.Translation));
        SetMatrix(imageToDevice);
        Canvas.DrawImage(bitmap.Image, 0, 0, Smooth, Brush(color));

        static bool IsNearlyUnscaled(in Matrix3x2 m) =>
            m is { M12: 0, M21: 0, M11: > 0.997f and < 1.003f, M22: > 0.997f and < 1.003f };
    }

    private void DrawSliced(Sprite sprite, SKRect middle, SKRect area, Color color)
    {
        // An area too small for the borders shrinks them on both axes alike, so that round ends stay round.
        Vector2 borders = sprite.Size - new Vector2(middle.Width, middle.Height);
        float shrink = Math.Min(1, Math.Min(area.Width / borders.X, area.Height / borders.Y));
        var corner = SKRect.Create(area.Left, area.Top, sprite.Size.X * shrink, sprite.Size.Y * shrink);
        Bitmap bitmap = Fit(sprite, corner, color, out Matrix3x2 imageToDevice);
        if (IsScouting)
            return;

        Vector2 density = bitmap.Size / sprite.Size;
        var stretchy = SKRectI.Round(new SKRect(
            middle.Left * density.X, middle.Top * density.Y, middle.Right * density.X, middle.Bottom * density.Y));

        // In a small window a narrow middle rounds to nothing, and the whole picture would be stretched.
        stretchy.Size = new SKSizeI(Math.Max(1, stretchy.Width), Math.Max(1, stretchy.Height));
        SetMatrix(imageToDevice);
        Canvas.DrawImageNinePatch(
            bitmap.Image,
            stretchy,
            SKRect.Create(area.Width * density.X / shrink, area.Height * density.Y / shrink),
            SKFilterMode.Linear,
            Brush(color));
    }

    /// <summary>Picks the bitmap for this size: the window's scale, or a doubling or halving of it.</summary>
    private Bitmap Fit(Sprite sprite, SKRect area, Color tint, out Matrix3x2 imageToDevice)
    {
        var size = new Vector2(area.Width, area.Height);
        Vector2 stretch = size / sprite.Size;
        float scale = MathF.Sqrt(Math.Abs(ArtToDevice.GetDeterminant() * stretch.X * stretch.Y));
        int octave = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / WindowScale) - 0.3f), -2, 1);
        Bitmap bitmap = Fetch(sprite, Math.Min(1, MathF.ScaleB(WindowScale, octave)), tint);
        imageToDevice = Matrix3x2.CreateScale(size / bitmap.Size)
            * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * ArtToDevice;
        return bitmap;
    }
}
