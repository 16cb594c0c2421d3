namespace Quorrel.Templates;

public static partial class Kit
{
    public const string CoinsPrize = "ui/prizes/coins";
    public const string GiftPrize = "ui/prizes/gift";

    extension(RectNode parent)
    {
        /// <summary>A prize that bursts out over the whole screen. It is hidden until there is one.</summary>
        public (RectNode Group, Image Picture, Label Amount) PrizeBurst()
        {
            RectNode group = parent.Rect("Prize").Stretched().Hidden().Shading(0.88f);
            RectNode burst = group.Rect("Burst", 0, 60).PoppingIn();
            burst.Rays(0, 0, 960);
            burst.Glow(0, 0, 700);
            Image picture = burst.Rect("Float").Scaled(1.4f).Rocking(4).Picture(CoinsPrize, 0, 0);
            Label amount = burst.Title("", 0, -350, size: 150).Colored(Palette.Yellow);
            group.Confetti(0, 160);
            return (group, picture, amount);
        }

        /// <summary>A round stand under turning rays, on which a prize of about 400 pixels is put at x, y.</summary>
        public void Podium(float x, float y)
        {
            parent.Rays(x, y, 720);
            parent.Picture("ui/prizes/podium", x, y - 226);
        }
    }
}
