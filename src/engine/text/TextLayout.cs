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

    /// <summary>How much smaller a text may be set so that its lines break where a reader pauses.</summary>
    private const float PauseShrink = 0.9f;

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
    /// The last line holds one short word that wrapping left behind in the middle of its sentence, where the lines
    /// could have been broken so that it has company.
    /// </summary>
    public bool EndsInALoneWord
    {
        get
        {
            if (Lines is not [.., var before, var last] || !last.IsWrapped || last.Width >= LoneShare * Size.X
                || HasBreakWithin(last.Start, last.End) || PauseBefore(last.Start) > Pause.None)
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
                if (wrap && !Overflows)
                    ArrangeForPauses(box.X, margin);
                else
                    Arrange(width);
                return;
            }

            // Wrapped text breaks differently at each size, so its fit has to be searched for.
            Shrink = MathF.Max(SmallestShrink, wrap ? Shrink * ShrinkStep : room);
        }
    }

    /// <summary>Breaks into as few lines as <paramref name="width"/> allows, where a reader pauses.</summary>
    public void Break(float width) => Arrange(width);

    /// <summary>
    /// A little smaller, a text may do with fewer breaks inside its clauses, and so read better: for example two lines
    /// where the size that fits would take three.
    /// </summary>
    private void ArrangeForPauses(float boxWidth, float margin)
    {
        float fitted = Shrink, best = Shrink;
        int fewest = Arrange(boxWidth / fitted - 2 * margin);
        for (float shrink = fitted * ShrinkStep; fewest > 0 && shrink >= fitted * PauseShrink; shrink *= ShrinkStep)
        {
            int inside = Arrange(boxWidth / shrink - 2 * margin);
            if (inside < fewest)
                (fewest, best) = (inside, shrink);
        }

        Shrink = best;
        Arrange(boxWidth / best - 2 * margin);
    }

    /// <summary>
    /// Sets each paragraph in as few lines as <paramref name="width"/> allows. Of those ways, it takes the one with the
    /// fewest breaks inside a clause, then the fewest inside a sentence, and of those the one with lines about as wide
    /// as each other, so that no short last word is left alone. A line that ends on a word leading into the next, or a
    /// first or last line of one word, costs as much as another break inside a clause; cutting a hyphenated word, as
    /// two more.
    /// </summary>
    /// <returns>How many lines break inside a clause.</returns>
    private int Arrange(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        int inside = 0;
        for (int start = 0; start <= text.Glyphs.Count;)
        {
            int end = start;
            while (end < text.Glyphs.Count && text.CharacterOf(end) != '\n')
                end++;
            inside += ArrangeParagraph(start, end, width);
            start = end + 1;
        }

        return inside;
    }

    private int ArrangeParagraph(int start, int end, float width)
    {
        // The places where a line may begin; the paragraph's end closes the last line.
        List<int> starts =
            [start, .. Enumerable.Range(start + 1, Math.Max(0, end - start - 1)).Where(text.CanBreakBefore), end];
        int last = starts.Count - 1;
        var best = new Arrangement[starts.Count];
        int[] from = new int[starts.Count];
        for (int j = 1; j < starts.Count; j++)
        {
            best[j] = Arrangement.Worst;
            Arrangement pause = j < last ? Arrangement.Of(PauseBefore(starts[j])) : default;
            for (int i = j - 1; i >= 0; i--)
            {
                float lineWidth = WidthOf(starts[i], TrimmedEnd(starts[i], starts[j]));
                if (lineWidth > width * Tolerance && i < j - 1)
                    break;

                // One word alone on the first or the last line of several looks left over, as a break inside a
                // clause reads.
                bool alone = j == i + 1 && (i == 0 ? j < last && FollowsSpace(starts[j])
                    : j == last && FollowsSpace(starts[i])) && IsSpacedWord(starts[i], starts[j]);
                var line = new Arrangement(1, alone ? 1 : 0, 0, lineWidth * lineWidth);
                Arrangement candidate = best[i] + pause + line;
                if (candidate.CompareTo(best[j]) < 0)
                    (best[j], from[j]) = (candidate, i);
            }
        }

        var breaks = new Stack<int>();
        for (int j = starts.Count - 1; j > 0; j = from[j])
            breaks.Push(j);

        int lineStart = start;
        while (breaks.TryPop(out int j))
        {
            AddLine(lineStart, starts[j], wrapped: lineStart != start);
            lineStart = starts[j];
        }

        return best[^1].Inside;
    }

    private Pause PauseBefore(int glyph) =>
        LineBreaks.PauseBefore(text.Characters, text.Glyphs[glyph].Index, text.Culture);

    private bool FollowsSpace(int glyph) => text.CharacterOf(glyph - 1) == ' ';

    /// <summary>A Thai or Chinese phrase between spaces is no word that has been left alone.</summary>
    private bool IsSpacedWord(int start, int end) =>
        !Enumerable.Range(start, end - start).Any(glyph => LineBreaks.IsUnspaced(text.CharacterOf(glyph)));

    private int TrimmedEnd(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(text.CharacterOf(end - 1)))
            end--;
        return end;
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

/// <summary>
/// What a way of breaking lines costs, compared field by field: its lines, its breaks inside a clause, its breaks
/// inside a sentence, and the sum of the squares of the lines' widths, which is least when they are alike.
/// </summary>
internal readonly record struct Arrangement(int Lines, int Inside, int Clauses, float Squares)
    : IComparable<Arrangement>
{
    public static readonly Arrangement Worst = new(int.MaxValue / 2, 0, 0, 0);

    public static Arrangement Of(Pause pause) => pause switch
    {
        Pause.Cut => new(0, 3, 0, 0),
        Pause.Bound => new(0, 2, 0, 0),
        Pause.None => new(0, 1, 0, 0),
        Pause.Clause => new(0, 0, 1, 0),
        _ => default,
    };

    public static Arrangement operator +(Arrangement a, Arrangement b) =>
        new(a.Lines + b.Lines, a.Inside + b.Inside, a.Clauses + b.Clauses, a.Squares + b.Squares);

    public int CompareTo(Arrangement other) =>
        (Lines, Inside, Clauses) != (other.Lines, other.Inside, other.Clauses)
            ? (Lines, Inside, Clauses).CompareTo((other.Lines, other.Inside, other.Clauses))
            : Squares.CompareTo(other.Squares);
}
