namespace Quorrel.Offline;

/// <summary>The placeholder ads that lie over the running game. Each fills the rectangle that it is given.</summary>
internal static class AdViewTemplates
{
    public static void Rectangle(RectNode ad)
    {
        RectNode card = ad.Card(0, 0, ad.Size.X, ad.Size.Y);
        card.Rays(0, 30, 360);
        RectNode face = card.Icon("cats/faces/happy", 0, 26, 240).Rect.Turned(-5);
        face.TweenTurn(5, 1.2f).Eased(Ease.InOutSine).Looping(Loop.Yoyo);
        card.Pill(0, 184, 420, 66).Caption("", 0, 0, 40, 380).Localized("ad_placeholder");
        card.Text("", 0, -145, 44, 520).Localized("ad_pitch");
    }

    public static void Banner(RectNode ad)
    {
        RectNode strip = ad.Cell(0, 0, ad.Size.X, ad.Size.Y).Rect;
        strip.Icon("cat", -255, 4, 76);
        strip.Text("", 0, 4, 44, 400).Localized("ad_placeholder");
        strip.Icon("props/fish/tier1", 255, 4, 76);
    }
}
