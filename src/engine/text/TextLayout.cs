namespace Quorrel.Engine;

/// <summary>
/// The glyphs from <c>Start</c> up to <c>End</c>, with their width and their largest size in ems. A wrapped line began
/// where the one before it ran out of room, and not at a '\n'.
/// </summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, bool IsWrapped);

/// <summary>Breaks shaped text into lines and shrinks it until it fits a box.</summary>
internal sealed class TextLayout(ShapedText text)
{
    public const float SmallestShrink = 0.35f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 1.001f;

    /// <summary>A last line narrower than this share of the widest one looks left behind.</summary>
    private const float LoneShare = 0.4f;

    /// <summary>Halvings in the search for the narrowest width that needs no more lines.</summary>
    private const int BalanceSteps = 12;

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

    /// <summary>
    /// The last line holds one short word that wrapping left behind, where the lines could have been broken so that it
    /// has company.
    /// </summary>
    public bool EndsInALoneWord
    {
        get
        {
            if (Lines is not [.., var before, var last] || !last.IsWrapped || last.Width >= LoneShare * Size.X
                || HasBreakWithin(last.Start, last.End))
                return false;

            // Would the last word of the line before fit beside it?
            int earlier = Enumerable.Range(before.Start + 1, Math.Max(0, before.End - before.Start - 1))
                .LastOrDefault(text.CanBreakBefore);
            return earlier > 0 && WidthOf(earlier, last.End) <= Size.X * Tolerance;
        }
    }

    private bool HasBreakWithin(int start, int end) =>
        Enumerable.Range(start + 1, Math.Max(0, end - start - 1)).Any(text.CanBreakBefore);

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += text.Glyphs[i].Advance;
        return width;
    }

    /// <summary>Fits the text and a margin around it into <paramref name="box"/>, all in ems at full size.</summary>
    public void Fit(Vector2 box, float margin, bool wrap)
    {
        Shrink = 1;
        while (true)
        {
            float width = wrap ? box.X / Shrink - 2 * margin : float.PositiveInfinity;
            Fill(width);
            float room = MathF.Min(box.X / (Size.X + 2 * margin), box.Y / Size.Y);
            Overflows = text.Glyphs.Count > 0 && room * Tolerance < Shrink;
            if (!Overflows || Shrink <= SmallestShrink)
            {
                Balance(width);
                return;
            }

            // Wrapped text breaks differently at each size, so its fit has to be searched for.
            Shrink = MathF.Max(SmallestShrink, wrap ? Shrink * ShrinkStep : room);
        }
    }

    /// <summary>Breaks into as few lines as <paramref name="width"/> allows, and makes them about as wide.</summary>
    public void Break(float width)
    {
        Fill(width);
        Balance(width);
    }

    /// <summary>
    /// Narrows the lines as far as their number allows, so that the words spread evenly over them and the last line is
    /// not one word left alone.
    /// </summary>
    private void Balance(float width)
    {
        if (!Lines.Exists(line => line.IsWrapped))
            return;

        int count = Lines.Count;
        float narrow = 0, wide = MathF.Min(width, Size.X);
        for (int step = 0; step < BalanceSteps; step++)
        {
            float middle = (narrow + wide) / 2;
            Fill(middle);
            (narrow, wide) = Lines.Count > count ? (middle, wide) : (narrow, middle);
        }

        Fill(wide);
    }

    /// <summary>Fills each line as far as <paramref name="width"/> allows. A word is never cut.</summary>
    internal void Fill(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;

        int start = 0, lastBreak = 0;
        float pen = 0, penAtBreak = 0;
        bool wrapped = false;
        for (int i = 0; i < text.Glyphs.Count; i++)
        {
            char character = text.CharacterOf(i);
            if (character == '\n')
            {
                AddLine(start, i, wrapped);
                (start, pen, wrapped) = (i + 1, 0, false);
                continue;
            }

            if (text.CanBreakBefore(i))
                (lastBreak, penAtBreak) = (i, pen);
            pen += text.Glyphs[i].Advance;
            if (pen > width * Tolerance && lastBreak > start && !LineBreaks.IsSpace(character))
            {
                AddLine(start, lastBreak, wrapped);
                (start, pen, wrapped) = (lastBreak, pen - penAtBreak, true);
            }
        }

        AddLine(start, text.Glyphs.Count, wrapped);
    }

    private void AddLine(int start, int end, bool wrapped)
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
        Lines.Add(new TextLine(start, end, width, scale, wrapped));
    }
}
