using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Where the 9:16 picture lies in a window of any shape, on whole pixels.</summary>
public readonly record struct Letterbox(SKRectI Viewport)
{
    public static Letterbox Fit(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int fitWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int fitHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new(SKRectI.Create((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight));
    }

    /// <summary>The canvas point under a pixel of the window; in the bars it lies outside the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => new(
        (pixel.X - Viewport.Left) * Screen.Width / Viewport.Width,
        (pixel.Y - Viewport.Top) * Screen.Height / Viewport.Height);
}
