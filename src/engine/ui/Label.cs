using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Text in the middle of a rectangle, which shrinks when it would not fit.</summary>
public sealed partial class Label : Visual
{
    private const float LegibleShrink = 0.55f;

    /// <summary>The widest blank in ems before a full-width mark that still reads as part of its word.</summary>
    private const float LooseMark = 0.2f;

    private readonly ShapedText shaped = new();
    private readonly TextLayout layout;
    private (string Text, bool IsRich, string Language) shapedFor;
    private (Vector2 Room, float Margin, bool Wrap)? fittedFor;
    private float widthInEms;

    public Label()
    {
        layout = new TextLayout(shaped);
        bitmap = new TextBitmap(shaped, layout);
    }

    public string Text { get; set; } = "";

    /// <summary>In pixels, before any shrinking.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    public Color OutlineColor { get; set; } = new(0, 0, 0);

    /// <summary>How many pixels the outline reaches out of the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Whether lines also end where they run out of room, and not only at '\n'.</summary>
    public bool Wrap { get; set; }

    /// <summary>Whether the text may hold <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=NN%&gt;</c> tags.</summary>
    public bool IsRich { get; set; }

    /// <summary>The pixels that a label in the world has to fit. On a canvas its rectangle decides.</summary>
    public Vector2 Size { get; set; } = Screen.Size;

    /// <summary>The width at which the text would neither wrap nor shrink.</summary>
    public float PreferredWidth
    {
        get
        {
            Shape();
            return widthInEms > 0 ? widthInEms * FontSize + 2 * OutlineWidth : 0;
        }
    }

    /// <summary>The share of <see cref="FontSize"/> at which the text is shown.</summary>
    public float Shrink => Fit().Shrink;

    /// <summary>The text had to shrink so far that it is hard to read.</summary>
    public bool IsCramped => Shrink < LegibleShrink;

    /// <summary>The last line is one short word, where the text could have been broken better.</summary>
    public bool EndsInALoneWord => Fit().EndsInALoneWord;

    /// <summary>Where the lines are set, in the node's own space, y up.</summary>
    public Box TextBounds
    {
        get
        {
            SKRect lines = PlaceLines(FontSize * Shrink);
            return new Box(new Vector2(lines.Left, -lines.Bottom), new Vector2(lines.Right, -lines.Top));
        }
    }

    /// <summary>
    /// The blank at the end of the text, in pixels before any shrinking, like <see cref="PreferredWidth"/>: a
    /// full-width "！" or "。" carries a space of its own, which the gap after the label need not repeat.
    /// </summary>
    public float TrailingBlank
    {
        get
        {
            Shape();
            if (shaped.Glyphs is not [.., var last] || !LineBreaks.IsFullWidth(shaped.Characters[last.Index]))
                return 0;

            // The advance and the offset are in ems of the glyph's size already, the outline in the font's units.
            float ink = (last.Face.Outline(last.Id)?.Bounds.Right ?? 0) * last.Style.Scale / FontFace.UnitsPerEm;
            return MathF.Max(0, last.Advance - ink - last.Offset.X) * FontSize;
        }
    }

    /// <summary>A full-width "！" or "？" stands apart from the word that it ends.</summary>
    public bool SpacesAMark
    {
        get
        {
            Shape();
            return Enumerable.Range(0, shaped.Glyphs.Count).Any(i =>
                ShapedText.IsStandingMark(shaped.CharacterOf(i)) && shaped.BlankBefore(i) > LooseMark);
        }
    }

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => Fit().Overflows;

    /// <summary>No font has one of the characters.</summary>
    public bool LacksGlyph
    {
        get
        {
            Shape();
            return shaped.Glyphs.Exists(glyph => glyph.IsMissing && shaped.Characters[glyph.Index] != '\n');
        }
    }

    private Box Bounds => Node is RectNode rect ? rect.Bounds : Box.Around(Vector2.Zero, Size);

    private void Shape()
    {
        (string, bool, string) wanted = (Text, IsRich, Fonts.Language);
        if (shapedFor == wanted)
            return;

        shaped.Shape(Text, IsRich, Fonts.Current);
        layout.Break(float.PositiveInfinity);
        (shapedFor, fittedFor, widthInEms) = (wanted, null, layout.Size.X);
    }

    private TextLayout Fit()
    {
        Shape();
        (Vector2 Room, float Margin, bool Wrap) wanted = (Bounds.Size / FontSize, OutlineWidth / FontSize, Wrap);
        if (fittedFor != wanted)
        {
            layout.Fit(wanted.Room, wanted.Margin, wanted.Wrap);
            fittedFor = wanted;
            bitmap.Dispose();
        }

        return layout;
    }
}
