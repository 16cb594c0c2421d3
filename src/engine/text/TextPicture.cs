using System.Text;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// A text drawn with the game's own fonts before any launch, for a machine whose own fonts may lack its letters.
/// </summary>
public sealed class TextPicture : IDisposable
{
    private TextPicture(SKImage image, SKRect lines, IReadOnlyList<string> said) =>
        (Image, Lines, Said) = (image, lines, said);

    /// <summary>The lines, centred, with room around them for the marks and tails that reach out of a line.</summary>
    public SKImage Image { get; }

    /// <summary>Where the lines lie in <see cref="Image"/>, in pixels.</summary>
    public SKRect Lines { get; }

    /// <summary>What each line says, from the top.</summary>
    internal IReadOnlyList<string> Said { get; }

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
        return new TextPicture(image, SKRect.Create(bitmap.Origin.X, bitmap.Origin.Y, size.X, size.Y),
            [.. layout.Lines.Select(line => LineText(shaped, line))]);
    }

    /// <summary>
    /// The text with each sentence begun on a line of its own, as a message of a few sentences is set. A line then
    /// never runs on past a full stop into the next sentence, however wide the room is.
    /// </summary>
    public static string OneSentenceALine(string text)
    {
        var lines = new StringBuilder(text.Length);
        int start = 0;
        for (int i = 1; i < text.Length; i++)
        {
            if (!LineBreaks.EndsSentenceBefore(text, i))
                continue;
            int end = i;
            while (end > start && LineBreaks.IsSpace(text[end - 1]))
                end--;
            lines.Append(text, start, end - start).Append('\n');
            start = i;
        }

        return lines.Append(text, start, text.Length - start).ToString();
    }

    public void Dispose() => Image.Dispose();

    private static string LineText(ShapedText text, TextLine line)
    {
        int Index(int glyph) => glyph < text.Glyphs.Count ? text.Glyphs[glyph].Index : text.Characters.Length;
        return text.Characters[Index(line.Start)..Index(line.End)].TrimEnd('\n');
    }
}
