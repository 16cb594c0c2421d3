namespace Quorrel.Templates;

public static partial class Kit
{
    extension(RectNode parent)
    {
        /// <summary>A chunky button that shows, from left to right, any of an icon, a text and a second icon.</summary>
        public Button Button(
            string name, Paint paint, float x, float y, float width, float height,
            Words? text = null, string? icon = null, string? iconAfter = null)
        {
            Button button = parent.PlateButton(name, $"ui/button_{paint.Suffix}", x, y, width, height);
            if (width >= 300 && height >= 170)
                button.Face.Plate("ui/shine", 88 - width / 2, height / 2 - 39, 116, 40).Alpha = 0.55f;

            // The lip takes up the bottom of the plate, so the middle of its top lies higher.
            float lip = Math.Min(26, height / 6), top = height - lip;
            RectNode row = button.Face.Row(0, lip / 2, width - Math.Min(72, height / 2), top, top / 8);
            if (icon is not null)
                row.Icon(icon, 0, 0, top * (text is null ? 0.74f : 0.68f));
            if (text is not null)
                row.ButtonText(text, paint, top * 0.56f);
            if (iconAfter is not null)
                row.Icon(iconAfter, 0, 0, top * 0.66f);
            return button;
        }

        /// <summary>The yellow button that plays a video for a reward.</summary>
        public Button VideoButton(
            string name, float x, float y, float width, float height, Words text, string? iconAfter = null) =>
            parent.Button(name, Paint.Yellow, x, y, width, height, text, "video", iconAfter);

        /// <summary>A cream square with an icon, which leads to another screen.</summary>
        public Button Door(string name, string icon, float x, float y, float size = 166)
        {
            Button door = parent.PlateButton(name, "ui/door", x, y, size, size);
            door.Face.Icon(icon, 0, size * 0.05f, size * 0.7f);
            return door;
        }

        /// <summary>The round red cross, over the right end of a card's ribbon.</summary>
        public Button CloseButton()
        {
            Button close = parent.CloseButton(-20, 84);
            close.Rect.Anchored(1, 1);
            return close;
        }

        public Button CloseButton(float x, float y) => parent.PlateButton("Close", "ui/close", x, y, 120, 120);

        /// <summary>Words alone, for the choice that should not catch the eye. It goes over something dark.</summary>
        public Button TextButton(string name, Words text, float x, float y, float width = 560)
        {
            Button button = parent.BareButton(name, x, y, width, 120);
            button.Face.Title(text, 0, 0, width, 56);
            return button;
        }

        /// <summary>A tab, and the highlight that its screen shows while it is the chosen one.</summary>
        public (Button Button, RectNode Highlight) Tab(
            string name, string icon, float x, float y, float width = 200, float height = 140)
        {
            Button tab = parent.PlateButton(name, "ui/tab", x, y, width, height);
            RectNode highlight = tab.Face.Plate("ui/tab_active", 0, 0, width, height).Rect.Hidden();
            tab.Face.Icon(icon, 0, 7, height * 0.72f);
            return (tab, highlight);
        }

        /// <summary>A button with no look of its own. What is put on its <c>Face</c> dips when it is pressed.</summary>
        public Button BareButton(string name, float x, float y, float width, float height)
        {
            // The face shrinks, not the rectangle that takes the touch, which would slip from under the finger.
            RectNode rect = parent.Rect(name, x, y, width, height).Touchable();
            Button button = rect.Add(new Button());
            rect.Add(new PressDip { Control = button, Face = rect.Rect("Face").Stretched() });
            return button;
        }

        /// <summary>A button made of any sprite, which greys out while it is not interactable.</summary>
        public Button PlateButton(string name, string sprite, float x, float y, float width, float height)
        {
            Button button = parent.BareButton(name, x, y, width, height);
            bool hasGreyTwin = sprite.StartsWith("ui/button_", StringComparison.Ordinal);
            button.Node.Add(new Greying
            {
                Control = button,
                Plate = button.Face.Add(new Image { Sprite = Sprite.Named(sprite) }),
                Grey = hasGreyTwin ? Sprite.Named("ui/button_grey") : null,
            });
            return button;
        }

        private Label ButtonText(Words text, Paint paint, float size) =>
            paint == Paint.Cream ? parent.Text(text, 0, 0, size: size * 0.9f) : parent.Title(text, 0, 0, size: size);
    }

    extension(Button button)
    {
        /// <summary>The part that dips, on which further pieces go.</summary>
        public RectNode Face => button.Node.Require<PressDip>().Face;

        public Label Label => button.Face.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"The button {button.Node.Name} has no text.");

        /// <summary>The first icon or picture on the button.</summary>
        public Image FirstIcon => button.Face.GetAllInChildren<Image>(true).First(image => image.PreserveAspect);

        /// <summary>A red dot that throbs on the top right corner.</summary>
        public RectNode Badge() => button.Face.Plate("ui/badge", -16, -14, 56, 56).Rect.Anchored(1, 1).Pulsing(1.18f);
    }

    extension(Paint paint)
    {
        private string Suffix => paint.ToString().ToLowerInvariant();
    }
}
