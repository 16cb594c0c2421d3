using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// A text drawn with the game's own fonts before any launch, for a machine whose own fonts may lack its letters.
/// </summary>
public sealed class TextPicture : IDisposable
{
    private TextPicture(SKImage image, SKRect lines) => (Image, Lines) = (image, lines);

    /// <summary>The lines, centred, with room around them for the marks and tails that reach out of a line.</summary>
    public SKImage Image { get; }

    /// <summary>Where the lines lie in <see cref="Image"/>, in pixels.</summary>
    public SKRect Lines { get; }

    /// <summary>
    /// The text in as few lines of at most <paramref name="width"/> pixels as it needs, broken where the game breaks
    /// its own labels, <paramref name="pixelsPerEm"/> high a line. <paramref name="language"/> is a culture name.
    /// </summary>
    public static TextPicture Draw(
        Assets assets, string language, string text, float pixelsPerEm, float width, SKColor colour)
    {
        using var fonts = new Fonts(assets, language);
        var shaped = new ShapedText();
        shaped.Shape(text, isRich: false, fonts);
        var layout = new TextLayout(shaped);
        layout.Break(width / pixelsPerEm);

        // The image is the picture's to dispose of, not the bitmap's that made it.
        var bitmap = new TextBitmap(shaped, layout);
        SKImage image = bitmap.Render(new TextLook(colour, SKColors.Empty, 0, TextAlignment.Center), pixelsPerEm);
        Vector2 size = layout.Size * pixelsPerEm;
        return new TextPicture(image, SKRect.Create(bitmap.Origin.X, bitmap.Origin.Y, size.X, size.Y));
    }

    public void Dispose() => Image.Dispose();
}
