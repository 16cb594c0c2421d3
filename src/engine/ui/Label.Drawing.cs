using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Label
{
    /// <summary>The zoom from which a bitmap at the window's scale looks blurred. Bounces stay below it.</summary>
    private const float BlurringZoom = 1.3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly TextBitmap bitmap;
    private float oversampling = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Alpha * painter.Opacity <= 0)
            return;

        float em = FontSize * Fit().Shrink;
        SKRect lines = PlaceLines(em);
        if (!painter.CanSee(SKRect.Inflate(lines, em, em)))
            return;

        SKImage image = Render(painter, em);
        Matrix3x2 imageToDevice = Matrix3x2.CreateTranslation(-bitmap.Origin)
            * Matrix3x2.CreateScale(em / bitmap.PixelsPerEm)
            * Matrix3x2.CreateTranslation(lines.Left, lines.Top)
            * painter.ArtToDevice;

        // On whole pixels the bitmap is copied, which is both sharper and faster than filtering it.
        if (imageToDevice is { M12: 0, M21: 0, M11: > 0.999f and < 1.001f, M22: > 0.999f and < 1.001f })
            imageToDevice = Matrix3x2.CreateTranslation(Vector2.Round(imageToDevice.Translation));
        painter.SetMatrix(imageToDevice);
        painter.Canvas.DrawImage(image, 0, 0, Smooth, painter.Brush(Color));
    }

    protected internal override void OnDestroy() => bitmap.Dispose();

    private SKRect PlaceLines(float em)
    {
        Box bounds = Bounds;
        Vector2 size = layout.Size * em;
        float margin = OutlineWidth * layout.Shrink;
        float left = float.Lerp(bounds.Min.X + margin, bounds.Max.X - margin - size.X, Alignment.Share);
        return SKRect.Create(left, -bounds.Center.Y - size.Y / 2, size.X, size.Y);
    }

    private SKImage Render(Painter painter, float em)
    {
        // The finer bitmap is kept from then on, so that a pulsing label is not rendered on every beat.
        if (MathF.Sqrt(Math.Abs(painter.ArtToDevice.GetDeterminant())) > BlurringZoom * painter.WindowScale)
            oversampling = 2;

        float pixelsPerEm = em * painter.WindowScale * oversampling;
        var look = new TextLook(Color.WithAlpha(1).ToSkia(), OutlineColor.ToSkia(), OutlineWidth / FontSize, Alignment);
        return bitmap is { Image: { } image } && bitmap.Look == look && bitmap.PixelsPerEm == pixelsPerEm
            ? image
            : bitmap.Render(look, pixelsPerEm);
    }
}
