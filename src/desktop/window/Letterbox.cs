using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Where the 9:16 picture lies in a window of any shape, on whole pixels.</summary>
public readonly record struct Letterbox(SKRectI Viewport)
{
    public const int CanvasWidth = 1080;
    public const int CanvasHeight = 1920;

    public static Letterbox Fit(int width, int height)
    {
        float scale = Math.Min((float)width / CanvasWidth, (float)height / CanvasHeight);
        int fitWidth = Math.Max(1, (int)MathF.Round(CanvasWidth * scale));
        int fitHeight = Math.Max(1, (int)MathF.Round(CanvasHeight * scale));
        return new(SKRectI.Create((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight));
    }

    /// <summary>The canvas point under a pixel of the window; in the bars it lies outside the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => new(
        (pixel.X - Viewport.Left) * CanvasWidth / Viewport.Width,
        (pixel.Y - Viewport.Top) * CanvasHeight / Viewport.Height);
}
