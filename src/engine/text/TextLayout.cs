namespace Quorrel.Engine;

/// <summary>The glyphs from <c>Start</c> up to <c>End</c>, with their width and their largest size in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>Breaks shaped text into lines and shrinks it until it fits a box.</summary>
internal sealed class TextLayout(ShapedText text)
{
    public const float SmallestShrink = 0.35f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 1.001f;

    public List<TextLine> Lines { get; } = [];

    /// <summary>The share of its full size at which the text is set.</summary>
    public float Shrink { get; private set; } = 1;

    public bool Overflows { get; private set; }

    /// <summary>The size of all lines together, in ems.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The gap between lines, in ems.</summary>
    public float Leading => HasStackedMarks ? 0.42f : 0.2f;

    /// <summary>From the top of a line, in ems. It centres the capitals, which is what the eye goes by.</summary>
    public float Baseline => HasStackedMarks ? 0.92f : 0.853f;

    private bool HasStackedMarks => text.Characters.Any(LineBreaks.IsThai);

    /// <summary>Fits the text and a margin around it into <paramref name="box"/>, all in ems at full size.</summary>
    public void Fit(Vector2 box, float margin, bool wrap)
    {
        Shrink = 1;
        while (true)
        {
            Break(wrap ? box.X / Shrink - 2 * margin : float.PositiveInfinity);
            float room = MathF.Min(box.X / (Size.X + 2 * margin), box.Y / Size.Y);
            Overflows = text.Glyphs.Count > 0 && room * Tolerance < Shrink;
            if (!Overflows || Shrink <= SmallestShrink)
                return;

            // Wrapped text breaks differently at each size, so its fit has to be searched for.
            Shrink = MathF.Max(SmallestShrink, wrap ? Shrink * ShrinkStep : room);
        }
    }

    /// <summary>Fills each line as far as <paramref name="width"/> allows. A word is never cut.</summary>
    public void Break(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;

        int start = 0, lastBreak = 0;
        float pen = 0, penAtBreak = 0;
        for (int i = 0; i < text.Glyphs.Count; i++)
        {
            char character = text.CharacterOf(i);
            if (character == '\n')
            {
                AddLine(start, i);
                (start, pen) = (i + 1, 0);
                continue;
            }

            if (text.CanBreakBefore(i))
                (lastBreak, penAtBreak) = (i, pen);
            pen += text.Glyphs[i].Advance;
            if (pen > width * Tolerance && lastBreak > start && !LineBreaks.IsSpace(character))
            {
                AddLine(start, lastBreak);
                (start, pen) = (lastBreak, pen - penAtBreak);
            }
        }

        AddLine(start, text.Glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(text.CharacterOf(end - 1)))
            end--;

        float width = 0, scale = start == end ? 1 : 0;
        for (int i = start; i < end; i++)
        {
            width += text.Glyphs[i].Advance;
            scale = MathF.Max(scale, text.Glyphs[i].Style.Scale);
        }

        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale + (Lines.Count > 0 ? Leading : 0));
        Lines.Add(new TextLine(start, end, width, scale));
    }
}
