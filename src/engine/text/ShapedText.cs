using System.Globalization;
using System.Text;

namespace Quorrel.Engine;

/// <summary>A text as one long row of glyphs, each from the first font that has it.</summary>
internal sealed class ShapedText
{
    private readonly List<TextStyle> styles = [];

    /// <summary>The text without markup, which the glyphs index.</summary>
    public string Characters { get; private set; } = "";

    public List<Glyph> Glyphs { get; } = [];

    public void Shape(string text, bool isRich, Fonts fonts)
    {
        styles.Clear();
        Glyphs.Clear();
        Characters = isRich ? Markup.Parse(text, styles) : text;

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
