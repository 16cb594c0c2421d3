using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A text as one long row of glyphs, each from the first font that has it.</summary>
internal sealed class ShapedText
{
    /// <summary>The room in ems before a tucked mark's ink, and after it at the end of a line.</summary>
    private const float MarkPad = 0.06f;

    /// <summary>The room in ems after a tucked mark that more text follows.</summary>
    private const float MarkRoomAfter = 0.3f;

    private readonly List<TextStyle> styles = [];

    /// <summary>The text without markup, which the glyphs index.</summary>
    public string Characters { get; private set; } = "";

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The culture name of the language that the text is in, which tells where its lines read well.</summary>
    public string Culture { get; private set; } = "en";

    public void Shape(string text, bool isRich, Fonts fonts)
    {
        styles.Clear();
        Glyphs.Clear();
        Characters = isRich ? Markup.Parse(text, styles) : text;
        Culture = fonts.Culture;

        FontFace? face = null;
        int start = 0, index = 0;
        foreach (Rune rune in Characters.EnumerateRunes())
        {
            FontFace wanted = face is not null && ClingsToPrevious(rune) ? face : fonts.FaceFor(rune);
            if (wanted != face || StyleAt(index) != StyleAt(start))
            {
                face?.Shape(Characters.AsSpan(start..index), start, StyleAt(start), Glyphs);
                (face, start) = (wanted, index);
            }

            index += rune.Utf16SequenceLength;
        }

        face?.Shape(Characters.AsSpan(start), start, StyleAt(start), Glyphs);
        for (int i = 0; i < Glyphs.Count; i++)
        {
            if (IsStandingMark(CharacterOf(i)))
                Glyphs[i] = Tucked(Glyphs[i], i + 1 < Glyphs.Count ? CharacterOf(i + 1) : '\n');
        }
    }

    /// <summary>The blank in ems that a glyph puts before its ink; 0 at a line's start or after a space.</summary>
    public float BlankBefore(int glyph) =>
        glyph == 0 || char.IsWhiteSpace(CharacterOf(glyph - 1)) || LineBreaks.IsSpace(CharacterOf(glyph - 1))
            ? 0
            : InkOf(Glyphs[glyph]).Left;

    /// <summary>A full-width "！" or "？", which Japanese and Taiwanese fonts set mid-square.</summary>
    public static bool IsStandingMark(char c) => c is '！' or '？';

    /// <summary>
    /// Sets the mark close after the word that it ends, as Chinese print does everywhere, with a little room after
    /// it where more text follows on the line.
    /// </summary>
    private static Glyph Tucked(Glyph mark, char next)
    {
        (float left, float right) = InkOf(mark);
        if (right <= left)
            return mark;

        float pad = MarkPad * mark.Style.Scale;
        float after = next is '\n' || LineBreaks.IsSpace(next) ? pad : MarkRoomAfter * mark.Style.Scale;
        return mark with
        {
            Offset = mark.Offset with { X = mark.Offset.X - left + pad },
            Advance = pad + (right - left) + after,
        };
    }

    /// <summary>Where the ink of a glyph begins and ends, in ems from its pen position.</summary>
    private static (float Left, float Right) InkOf(Glyph glyph)
    {
        SKRect bounds = glyph.Face.Outline(glyph.Id)?.Bounds ?? SKRect.Empty;
        float toEms = glyph.Style.Scale / FontFace.UnitsPerEm;
        return (glyph.Offset.X + bounds.Left * toEms, glyph.Offset.X + bounds.Right * toEms);
    }

    public char CharacterOf(int glyph) => Characters[Glyphs[glyph].Index];

    public bool CanBreakBefore(int glyph) =>
        glyph > 0 && Glyphs[glyph].Index != Glyphs[glyph - 1].Index
        && LineBreaks.AllowedBefore(Characters, Glyphs[glyph].Index);

    private TextStyle StyleAt(int index) => index < styles.Count ? styles[index] : TextStyle.Plain;

    // A mark has to be shaped with its letter, and an invisible character is no reason to look for another font.
    private static bool ClingsToPrevious(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
