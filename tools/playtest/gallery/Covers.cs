using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>
/// Finds the labels whose letters a picture hides in part: one drawn after them, or one of their own button's drawn
/// before them, which the letters should keep off. It draws the frame twice more, each visual alone: first the labels,
/// each of which leaves the mask of its letters, then the pictures, each held against the masks that it reaches.
/// </summary>
public sealed class Covers : IDrawWatcher, IDisposable
{
    /// <summary>A label's pixel at least this opaque belongs to a letter or to its outline.</summary>
    private const byte Ink = 64;

    /// <summary>A picture's pixel at least this opaque hides what lies under it.</summary>
    private const byte Opaque = 230;

    /// <summary>
    /// A letter's pixel that a picture shades at least this much, and less than opaquely, has gone into the background,
    /// as a screen goes behind the shade of a window over it: what else lies over it no longer counts.
    /// </summary>
    private const byte Shaded = 26;

    /// <summary>A picture that touches no more letter pixels than this only grazes an outline's soft edge.</summary>
    private const int Grazing = 3;

    /// <summary>The room that letters keep from a picture of their own button, in pixels.</summary>
    private const int Clearance = 3;

    /// <summary>A label's plate: the picture of its button under most of its letters, and this share or more.</summary>
    private const float Plate = 0.5f;

    /// <summary>A label hidden at this share of its letters is behind something on purpose, such as a window.</summary>
    private const float Hidden = 0.98f;

    /// <summary>How far the drawn letters may reach out of the lines that they are set on, in pixels.</summary>
    private const int Reach = 6;

    private readonly SKBitmap scratch;
    private readonly SKCanvas canvas;
    private readonly SKRectI screen;
    private readonly List<Letters> drawn = [];
    private readonly List<Letters> reached = [];
    private readonly Dictionary<Visual, int> places = [];
    private Button[] buttons = [];
    private bool isClipped;
    private bool picturesNow;

    private Covers(int width, int height)
    {
        scratch = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        canvas = new SKCanvas(scratch);
        screen = new SKRectI(0, 0, width, height);
        canvas.Clear(SKColors.Transparent);
    }

    /// <summary>What is wrong with the labels of the last frame that the app drew, for each covered one.</summary>
    public static IEnumerable<(Label Label, string Fault)> Find(App app, int width, int height, Button[] buttons)
    {
        using var covers = new Covers(width, height) { buttons = buttons };
        app.Draw(covers.canvas, covers.screen, covers);
        covers.picturesNow = true;
        app.Draw(covers.canvas, covers.screen, covers);
        return [.. covers.drawn.Select(letters => (letters.Label, Fault: letters.Fault())).Where(f => f.Fault != "")];
    }

    public void Dispose()
    {
        canvas.Dispose();
        scratch.Dispose();
    }

    void IDrawWatcher.Drawing(Visual visual, SKCanvas on, Matrix3x2 artToDevice)
    {
        // A canvas draws its tree, whose visuals are told of one by one.
        if (visual is Canvas)
            return;

        on.Save();
        on.ResetMatrix();
        isClipped = true;
        reached.Clear();
        if (!picturesNow)
            places[visual] = places.Count;

        // Sparks and confetti fly past in a moment.
        if (visual is Particles || (visual is Label) == picturesNow)
        {
            on.ClipRect(SKRect.Empty);
            return;
        }

        if (visual is Label label)
        {
            SKRectI box = OnScreen(label.TextBounds, artToDevice, Reach + (int)MathF.Ceiling(label.OutlineWidth));
            drawn.Add(new Letters(label, box, places[label], Holder(label)));
            on.ClipRect(box);
            return;
        }

        // Whatever a picture draws outside the letters that it may cover is of no concern, and need not be cleared.
        SKRectI area = visual.Node is RectNode rect ? OnScreen(rect.Bounds, artToDevice, 1) : screen;
        using var region = new SKRegion();
        int place = places.GetValueOrDefault(visual, int.MaxValue);
        foreach (Letters letters in drawn)
        {
            if ((place > letters.Place || letters.IsHeldWith(visual))
                && SKRectI.Intersect(letters.Box, area) is { IsEmpty: false } both)
            {
                reached.Add(letters);
                region.Op(both, SKRegionOperation.Union);
            }
        }

        on.ClipRegion(region);
    }

    void IDrawWatcher.Drawn(Visual visual, SKCanvas on)
    {
        if (!isClipped)
            return;

        on.Restore();
        isClipped = false;
        if (visual is Label && !picturesNow)
        {
            Letters letters = drawn[^1];
            letters.Take(scratch);
            Clear(letters.Box);
            return;
        }

        int place = places.GetValueOrDefault(visual, int.MaxValue);
        foreach (Letters letters in reached)
            letters.LayOver(visual, scratch, isAbove: place > letters.Place);
        foreach (Letters letters in reached)
            Clear(letters.Box);
    }

    /// <summary>The button whose word the label is.</summary>
    private Node? Holder(Label label) => Gallery.ButtonUnder(label, buttons)?.Node;

    private void Clear(SKRectI box)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(box);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    /// <summary>A box of the node's own space, y up, on the screen, grown by a margin in screen pixels.</summary>
    private SKRectI OnScreen(Box box, Matrix3x2 artToDevice, int margin)
    {
        Box art = new Box(new Vector2(box.Min.X, -box.Max.Y), new Vector2(box.Max.X, -box.Min.Y))
            .Transformed(artToDevice);
        var rect = SKRectI.Ceiling(new SKRect(art.Min.X, art.Min.Y, art.Max.X, art.Max.Y));
        rect.Inflate(margin, margin);
        return SKRectI.Intersect(rect, screen);
    }

    /// <summary>The pixels of one label's letters, and which of them pictures hid, shaded or bore.</summary>
    private sealed class Letters(Label label, SKRectI box, int place, Node? holder)
    {
        private readonly Dictionary<Visual, (int Ink, int Near)> underneath = [];
        private bool[] ink = [];
        private bool[] near = [];
        private bool[] borne = [];
        private Visual?[] hiddenBy = [];
        private bool[] shaded = [];
        private int inkCount;

        public Label Label => label;

        public SKRectI Box => box;

        /// <summary>How many visuals were drawn before it.</summary>
        public int Place => place;

        /// <summary>Whether the picture lies on the button that the label is the word of.</summary>
        public bool IsHeldWith(Visual picture)
        {
            for (Node? node = picture.Node; node is not null && holder is not null; node = node.Parent)
            {
                if (node == holder)
                    return true;
            }

            return false;
        }

        public void Take(SKBitmap scratch)
        {
            ink = new bool[box.Width * box.Height];
            (hiddenBy, shaded, borne) = (new Visual?[ink.Length], new bool[ink.Length], new bool[ink.Length]);
            ReadOnlySpan<byte> pixels = scratch.GetPixelSpan();
            for (int y = 0; y < box.Height; y++)
            {
                ReadOnlySpan<byte> row = pixels.Slice((box.Top + y) * scratch.RowBytes + box.Left, box.Width);
                for (int x = 0; x < box.Width; x++)
                {
                    bool isInk = row[x] >= Ink;
                    ink[y * box.Width + x] = isInk;
                    inkCount += isInk ? 1 : 0;
                }
            }

            near = ink.Length > 0 ? Grown(ink, box.Width, Clearance) : ink;
        }

        /// <summary>Takes in the pixels of a picture drawn over the letters, or under them on their button.</summary>
        public void LayOver(Visual picture, SKBitmap scratch, bool isAbove)
        {
            ReadOnlySpan<byte> pixels = scratch.GetPixelSpan();
            (int Ink, int Near) under = (0, 0);
            for (int y = 0; y < box.Height; y++)
            {
                ReadOnlySpan<byte> row = pixels.Slice((box.Top + y) * scratch.RowBytes + box.Left, box.Width);
                for (int x = 0; x < box.Width; x++)
                {
                    int i = y * box.Width + x;
                    if (!isAbove)
                    {
                        bool bears = row[x] >= Opaque;
                        under = (under.Ink + (bears && ink[i] ? 1 : 0), under.Near + (bears && near[i] ? 1 : 0));
                        borne[i] |= bears;
                    }
                    else if (!ink[i])
                        continue;
                    else if (row[x] >= Opaque)
                        hiddenBy[i] ??= picture;
                    else if (row[x] >= Shaded)
                        shaded[i] = true;
                }
            }

            if (under.Near > 0)
                underneath[picture] = under;
        }

        /// <summary>
        /// What covers a part of the letters that no shade sends into the background, what the letters touch on their
        /// button, or the edge of the plate under them that they run over.
        /// </summary>
        public string Fault()
        {
            Dictionary<Visual, int> covering = [];
            int hidden = 0, unborne = 0;
            for (int i = 0; i < ink.Length; i++)
            {
                unborne += ink[i] && !borne[i] ? 1 : 0;
                if (hiddenBy[i] is not { } picture)
                    continue;
                hidden++;
                if (!shaded[i])
                    covering[picture] = covering.GetValueOrDefault(picture) + 1;
            }

            if (inkCount == 0 || hidden >= Hidden * inkCount)
                return "";
            if (Most(covering) is ({ } above, > Grazing and var pixels))
                return $"is covered by {above.Node.Name} on {pixels} pixels of its letters";

            // The plate is the picture under most of the letters; what else lies close under them is touched.
            Visual? plate = underneath.Where(pair => pair.Value.Ink >= Plate * inkCount)
                .Select(pair => ((Visual?)pair.Key, pair.Value.Ink)).DefaultIfEmpty().MaxBy(pair => pair.Item2).Item1;
            IEnumerable<KeyValuePair<Visual, int>> touched = underneath
                .Where(pair => pair.Key != plate).Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Near));
            if (Most(touched) is ({ } below, > Grazing and var on))
                return $"touches {below.Node.Name} on {on} pixels around its letters";
            return plate is not null && unborne > Grazing
                ? $"runs off {plate.Node.Name} on {unborne} pixels of its letters"
                : "";
        }

        private static (Visual? Picture, int Pixels) Most(IEnumerable<KeyValuePair<Visual, int>> pixels) =>
            pixels.Select(pair => ((Visual?)pair.Key, pair.Value)).DefaultIfEmpty((null, 0)).MaxBy(pair => pair.Item2);

        /// <summary>The mask grown by a number of pixels to every side.</summary>
        private static bool[] Grown(bool[] mask, int width, int by)
        {
            int height = mask.Length / width;
            bool[] across = new bool[mask.Length], grown = new bool[mask.Length];
            for (int i = 0; i < mask.Length; i++)
            {
                int x = i % width;
                for (int dx = Math.Max(-by, -x); dx <= by && x + dx < width && !across[i]; dx++)
                    across[i] = mask[i + dx];
            }

            for (int i = 0; i < mask.Length; i++)
            {
                int y = i / width;
                for (int dy = Math.Max(-by, -y); dy <= by && y + dy < height && !grown[i]; dy++)
                    grown[i] = across[i + dy * width];
            }

            return grown;
        }
    }
}
