namespace Quorrel.Templates;

public static partial class Kit
{
    /// <summary>The side of the square in which every skin's picture is drawn.</summary>
    private const float SkinPictureSize = 360;

    extension(RectNode parent)
    {
        /// <summary>A sprite at its own size.</summary>
        public Image Picture(string sprite, float x, float y)
        {
            Vector2 size = Sprite.Named(sprite).Size;
            return parent.Picture(sprite, x, y, size.X, size.Y);
        }

        /// <summary>A sprite fitted into a box. Without one, the box stays empty until the screen fills it.</summary>
        public Image Picture(string? sprite, float x, float y, float width, float height) =>
            parent.Rect(NameOf(sprite ?? "Picture"), x, y, width, height)
                .Add(new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), PreserveAspect = true });

        /// <summary>A place for a skin or a prize. Screens show those at their own size, so it is scaled.</summary>
        public Image SkinPicture(float x, float y, float size)
        {
            Image picture = parent.Picture(null, x, y, SkinPictureSize, SkinPictureSize);
            picture.Node.SetScale(size / SkinPictureSize);
            return picture;
        }

        /// <summary>One of <c>ui/icons</c> by its short name, or any sprite by its path.</summary>
        public Image Icon(string icon, float x, float y, float size = 112) =>
            parent.Picture(icon.Contains('/') ? icon : $"ui/icons/{icon}", x, y, size, size);

        public Image Glow(float x, float y, float size) => parent.Plate("ui/glow", x, y, size, size);

        /// <summary>Sun rays that turn slowly behind a prize.</summary>
        public Image Rays(float x, float y, float size)
        {
            Image rays = parent.Plate("ui/rays", x, y, size, size);
            rays.Node.Add(new Turning { DegreesPerSecond = -18 });
            return rays;
        }

        /// <summary>A sprite at its own size with its origin at x, y, about which it also turns and scales.</summary>
        public Image Standing(string name, float x, float y)
        {
            Image picture = parent.Picture(name, x, y);
            Sprite sprite = picture.Sprite!;
            picture.Rect.Pivot = new Vector2(sprite.Pivot.X / sprite.Size.X, 1 - sprite.Pivot.Y / sprite.Size.Y);
            return picture;
        }

        /// <summary>A pointing hand with its fingertip at x, y.</summary>
        public Image Hand(float x, float y) => parent.Standing("ui/hand", x, y);

        /// <summary>A burst of stars and paper whenever the parent is shown.</summary>
        public Particles Confetti(float x, float y) => parent.Rect("Confetti", x, y).Add(new Particles
        {
            Sprites = [Sprite.Named("fx/star"), Sprite.Named("fx/confetti")],
            Colors = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Palette.Violet],
            Count = 44,
            Lifetime = (1, 1.7f),
            Speed = (700, 1700),
            Direction = (10, 170),
            Scale = (0.5f, 0.9f),
            Spin = (-400, 400),
            Gravity = 1300,
            Drag = 1.8f,
            PlaysOnEnable = true,
        });

        /// <summary>Fills the parent with paw prints.</summary>
        public Image Paws(Color color) =>
            parent.Rect("Paws").Stretched()
                .Add(new Image { Sprite = Sprite.Named("ui/paws"), IsTiled = true, Color = color });

        /// <summary>The whole screen in one colour, printed with paws.</summary>
        public void Wallpaper(Color color) =>
            parent.Rect("Wallpaper").Stretched().With(new Image { Color = color, TakesTouches = true })
                .Paws(Color.White.WithAlpha(0.1f));
    }
}
