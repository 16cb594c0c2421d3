namespace Quorrel.Templates;

/// <summary>What the screens that hand out prizes have in common.</summary>
public static class PrizePieces
{
    public const string Coins = "ui/prizes/coins";
    public const string Gift = "ui/prizes/gift";

    extension(RectNode parent)
    {
        /// <summary>A prize that bursts out over the whole screen. It is hidden until there is one.</summary>
        public (RectNode Group, Image Picture, Label Amount) PrizeBurst()
        {
            RectNode group = parent.Rect("Prize").Stretched().Hidden();
            Image dim = group.Dim();
            dim.Rect.Playing(new Clip("Darken", 0.25f).Track(alpha => dim.Alpha = alpha, new(0, 0), new(0.25f, 0.88f)));
            RectNode burst = group.Rect("Burst", 0, 60).PoppingIn();
            burst.Rays(0, 0, 960);
            burst.Glow(0, 0, 700);
            Image picture = burst.Rect("Float").Scaled(1.4f).Rocking(4).Picture(Coins, 0, 0);
            Label amount = burst.Title("", 0, -350, 150).Colored(Palette.Yellow);
            group.Confetti(0, 160);
            return (group, picture, amount);
        }

        /// <summary>A round stand under turning rays, on which a prize of about 400 pixels is put at x, y.</summary>
        public void Podium(float x, float y)
        {
            parent.Rays(x, y, 720);
            parent.Picture("ui/prizes/podium", x, y - 226);
        }

        /// <summary>The whole screen in one colour, printed with paws.</summary>
        public void Wallpaper(Color color)
        {
            RectNode wall = parent.Rect("Wallpaper").Stretched().With(new Image { Color = color, TakesTouches = true });
            wall.Paws(Color.White.WithAlpha(0.1f));
        }
    }
}
