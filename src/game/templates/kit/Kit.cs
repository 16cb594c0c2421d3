namespace Quorrel.Templates;

/// <summary>The pieces that screens are made of, placed in pixels from their parent's centre, y up.</summary>
public static partial class Kit
{
    /// <summary>The width of most popups' cards.</summary>
    public const float CardWidth = 848;

    extension(RectNode parent)
    {
        /// <summary>A sprite stretched over a rectangle. A sliced one keeps its corners.</summary>
        public Image Plate(string sprite, float x, float y, float width, float height) =>
            parent.Rect(NameOf(sprite), x, y, width, height).Add(new Image { Sprite = Sprite.Named(sprite) });

        /// <summary>The cream body of a window, which stops touches.</summary>
        public RectNode Card(float x, float y, float width, float height)
        {
            Image card = parent.Plate("ui/card", x, y, width, height);
            card.TakesTouches = true;
            return card.Rect;
        }

        /// <summary>Dims the screen and pops a card up, which like a window takes no touch until it is in.</summary>
        public RectNode PopupCard(float width, float height)
        {
            parent.Shading();
            RectNode card = parent.Card(0, -40, width, height).PoppingIn();
            CanvasGroup group = card.Add(new CanvasGroup());
            return card.Playing(new Clip("Arrive", PopSeconds)
                .Track(done => group.TakesTouches = done >= 1, new Key(0, 0), new Key(PopSeconds, 1)));
        }

        /// <summary>A hollow in a card, which groups what lies in it.</summary>
        public RectNode Well(float x, float y, float width, float height) =>
            parent.Plate("ui/well", x, y, width, height).Rect;

        /// <summary>A dark lozenge that keeps white text readable over the room.</summary>
        public RectNode Pill(float x, float y, float width, float height = 80) =>
            parent.Plate("ui/pill", x, y, width, height).Rect;

        /// <summary>A white tile for one thing of a collection.</summary>
        public Image Cell(float x, float y, float width, float height) => parent.Plate("ui/cell", x, y, width, height);

        /// <summary>An outlined circle in any colour.</summary>
        public Image Disc(Color color, float x, float y, float size)
        {
            Image disc = parent.Plate("ui/disc", x, y, size, size);
            disc.Color = color;
            disc.Rect.Plate("ui/disc_rim", 0, 0, size, size).Rect.Stretched();
            return disc;
        }

        /// <summary>Darkens the whole screen and stops touches.</summary>
        public Image Dim() =>
            parent.Rect("Dim", 0, 0, Screen.Width, Screen.Height)
                .Add(new Image { Color = Palette.Dusk, TakesTouches = true });

        /// <summary>A centred line of whatever is put into it, which closes up around texts of any length.</summary>
        public RectNode Row(float x, float y, float width, float height, float spacing = 16) =>
            parent.Rect("Row", x, y, width, height).With(new RowLayout { Spacing = spacing });

        /// <summary>Rows of equal cells that scroll up and down. The cells go into its <c>Content</c>.</summary>
        public ScrollView ScrollGrid(
            float x, float y, float width, float height, int columns, Vector2 cellSize, float spacing = 16)
        {
            RectNode view = parent.Rect("Scroll", x, y, width, height);
            var grid = new GridLayout
            {
                Columns = columns,
                CellSize = cellSize,
                Spacing = new Vector2(spacing),
                Padding = spacing,
            };
            return view.Add(new ScrollView { Content = view.Rect("Content", 0, 0, width).With(grid) });
        }

        /// <summary>Pages that are swiped through sideways. They go into its <c>Content</c>.</summary>
        public Pager Pages(float x, float y, float width, float height)
        {
            RectNode view = parent.Rect("Pages", x, y, width, height);
            return view.Add(new Pager { Content = view.Rect("Content") });
        }
    }

    extension(RectNode rect)
    {
        /// <summary>Takes touches all over, though nothing is seen.</summary>
        public RectNode Touchable() => rect.With(new Image { Color = Color.Clear, TakesTouches = true });

        /// <summary>Is placed from this point of its parent: 0, 0 is the bottom left and 1, 1 the top right.</summary>
        public RectNode Anchored(float x, float y)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(x, y);
            return rect;
        }
    }

    extension(Visual part)
    {
        /// <summary>The whole bar, ring, ribbon or counter of which this is the fill or the label.</summary>
        public RectNode Whole => (RectNode)part.Node.Parent!;
    }

    private static string NameOf(string sprite) => sprite[(sprite.LastIndexOf('/') + 1)..];
}
