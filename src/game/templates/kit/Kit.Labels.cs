namespace Quorrel.Templates;

public static partial class Kit
{
    /// <summary>The room between a clock tag's clock and its words.</summary>
    private const float ClockGap = 4;

    extension(RectNode parent)
    {
        /// <summary>White with a plum outline: for headings, buttons and whatever lies over the room.</summary>
        public Label Title(Words text, float x, float y, float width = 900, float size = 84)
        {
            Label label = parent.Caption(text, x, y, width, size);
            label.OutlineColor = Palette.Plum;
            label.OutlineWidth = Math.Clamp(size * 0.1f, 4, 9);
            return label;
        }

        /// <summary>Plum: for a line on a card.</summary>
        public Label Text(Words text, float x, float y, float width = 720, float size = 56) =>
            parent.Caption(text, x, y, width, size).Colored(Palette.Plum);

        /// <summary>Plum, and wrapped to fill a box.</summary>
        public Label Paragraph(Words text, float x, float y, float width, float height, float size = 50) =>
            parent.Text(text, x, y, size: size).Boxed(width, height).Wrapped();

        /// <summary>Plain white: for a line on something dark.</summary>
        public Label Caption(Words text, float x, float y, float width = 720, float size = 52) =>
            text.Put(parent.Rect("Label", x, y, width, size * 1.5f), size);

        /// <summary>A heading on a red banner across the parent's top edge, with its tails out to both sides.</summary>
        public Label Ribbon(Words text)
        {
            Label label = parent.Ribbon(text, 0, 0, parent.Size.X + 144);
            label.Whole.Anchored(0.5f, 1);
            return label;
        }

        /// <summary>A heading on a red banner of at least 600 pixels.</summary>
        public Label Ribbon(Words text, float x, float y, float width) =>
            parent.Plate("ui/ribbon", x, y, width, 196).Rect.Title(text, 0, 26, width - 260, 84);

        /// <summary>A number or a few words on a dark pill behind an icon.</summary>
        public Label Counter(string icon, float x, float y, float width = 270, float size = 56)
        {
            RectNode pill = parent.Pill(x, y, width);
            pill.Icon(icon, 30 - width / 2, 0, 102);
            return pill.Caption("0", 32, 0, width - 110, size);
        }

        /// <summary>A time on a small plum tag behind a clock, to hang on a button.</summary>
        public Label ClockTag(Words text, float x, float y, float size, float width = 250, float height = 64)
        {
            RectNode tag = parent.Plate("ui/tag", x, y, width, height).Rect;
            float clock = height * 1.12f, left = 24 - width / 2 + clock / 2 + ClockGap, right = width / 2 - 13;
            tag.Icon("clock", 24 - width / 2, 0, clock);
            return tag.Caption(text, (left + right) / 2, 0, right - left, size);
        }

        /// <summary>The player's coins, by default in the top right corner of the screen.</summary>
        public Label CoinPurse(float x = 365, float y = 792) => parent.Counter("coin", x, y);
    }

    extension(Label label)
    {
        /// <summary>Binds the label to a row of assets/texts.</summary>
        public Label Localized(string key, TextCaseComponent textCase = TextCaseComponent.None)
        {
            LocalizeHelper binder = label.IsRich ? new LocalizeRichTextHelper() : new LocalizeHelper();
            (binder.Key, binder.caseSelect) = (key, textCase);
            label.Node.Add(binder);
            return label;
        }

        /// <summary>Gives it room for more than one line.</summary>
        public Label Boxed(float width, float height)
        {
            label.Rect.SizeDelta = new Vector2(width, height);
            return label;
        }

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        public Label Aligned(TextAlignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Colored(Color color)
        {
            label.Color = color;
            return label;
        }
    }
}
