/*
 * Dresses the rectangle and banner ads by adding nodes to the one passed in. The background takes
 * its size from the given node, but icons and words sit at fixed offsets and do not follow a
 * change of size.
 */
namespace Quorrel.Offline;

/// <summary>The placeholder ads that lie over the running game. Each fills the rectangle that it is given.</summary>
internal static class AdViewTemplates
{
    public static void Rectangle(RectNode ad)
    {
        RectNode card = ad.Card(0, 0, ad.Size.X, ad.Size.Y);
        card.Rays(0, 30, 360);
        RectNode face = card.Icon("cats/faces/happy", 0, 26, 240).Rect.Turned(-5);
        // Swings from the -5 set above to 5 and back.
        face.TweenTurn(5, 1.2f).Eased(Ease.InOutSine).Looping(Loop.Yoyo);
        card.Pill(0, 184, 420, 66).Caption(Words.Key("ad_placeholder"), 0, 0, 380, 40);
        card.Text(Words.Key("ad_pitch"), 0, -150, size: 44).Boxed(540, 104).Wrapped();
    }

    public static void Banner(RectNode ad)
    {
        RectNode strip = ad.Cell(0, 0, ad.Size.X, ad.Size.Y).Rect;
        strip.Icon("cat", -255, 4, 76);
        strip.Text(Words.Key("ad_placeholder"), 0, 4, 400, 44);
        strip.Icon("props/fish/tier1", 255, 4, 76);
    }
}
