/*
 * Builds the node trees of the full-screen placeholder ads and hands each back as an AdCard.
 * Poster and Video both start from Page, then put a Cat into a Television scene and set
 * continueBtn; Video also attaches the AdCountdown that drives its two phases. Page is shared with
 * the ad unit debugger, so a change to its card moves that screen too.
 */
namespace Quorrel.Offline;

/// <summary>The full-screen placeholder ads: a cat on television.</summary>
internal static class AdCardTemplates
{
    /// <summary>An interstitial or app-open ad.</summary>
    public static AdCard Poster()
    {
        AdCard ad = Page("ad_placeholder", Palette.Teal);
        RectNode picture = Television(ad.card);
        picture.Rays(0, -20, 760);
        Cat(picture, 0, "Idle");
        ad.card.Text(Words.Key("ad_pitch"), 0, -205, 740, 64);
        ad.card.Paragraph(Words.Key("ad_note"), 0, -310, 720, 130, 42).Colored(Palette.Mauve);
        ad.continueBtn = ad.card.Button("Continue", Paint.Green, 0, -490, 600, 188, Words.Key("continue"));
        return ad;
    }

    public static AdCard Video()
    {
        AdCard ad = Page("ad_placeholder", Palette.Violet);
        RectNode picture = Television(ad.card);
        Cat(picture, -45, "Run");
        RectNode fish = picture.Icon("props/fish/tier1", 200, -10, 124).Rect;
        // Bobs the fish between y -10, where it is placed, and y 50, taking 0.4 seconds each way.
        fish.TweenLocalY(50, 0.4f).Eased(Ease.InOutSine).Looping(Loop.Yoyo);

        RectNode playing = ad.card.Rect("Playing", 0, -420);
        playing.Paragraph(Words.Key("ad_watching"), 0, 110, 720, 130, 50);
        Label secondsLeft = playing.Disc(Palette.Yellow, 0, -70, 188).Rect.Title("", 0, 4, 150, 110);

        // Lies at the same place as Playing, so only one of the two may be visible. The continue
        // button is a child of this node, and so cannot be pressed until the countdown activates
        // it.
        RectNode earned = ad.card.Rect("Earned", 0, -420).Hidden();
        earned.Text(Words.Key("ad_earned"), 0, 110, 740, 64);
        ad.continueBtn = earned.Button("Continue", Paint.Green, 0, -70, 600, 188, Words.Key("continue"));

        ad.countdown = ad.Node.Add(new AdCountdown
        {
            progress = ad.card.Bar(0, -195, 680),
            secondsLeft = secondsLeft,
            playing = playing,
            earned = earned,
        });
        return ad;
    }

    /// <summary>An empty card with a heading and a close button, on wallpaper that hides the game.</summary>
    public static AdCard Page(string headingKey, Color wallpaper)
    {
        var page = new RectNode("Ad") { SizeDelta = Screen.Size };
        // Covers the whole screen and takes touches, so that a tap beside the card does not reach
        // anything behind it.
        page.Add(new Image { Color = wallpaper, TakesTouches = true });
        page.Paws(Palette.Cream.WithAlpha(0.16f));
        RectNode card = page.Card(0, -40, 880, 1320);
        card.Ribbon(Words.Key(headingKey));
        return page.Add(new AdCard { page = page.Add(new CanvasGroup()), card = card, closeBtn = card.CloseButton() });
    }

    /// <summary>Returns its picture, which clips what is put on it.</summary>
    private static RectNode Television(RectNode card)
    {
        RectNode set = card.Rect("Television", 0, 205);
        // The scene is made inside the clipped node and at its size, so wide effects such as
        // Poster's rays are cut off at the picture's edge.
        RectNode picture = set.Picture("ads/television/picture", -58, -40).Rect.With(new ClipRect());
        set.Picture("ads/television/cabinet", 0, 0);
        return picture.Rect("Scene", 0, 0, picture.Size.X, picture.Size.Y);
    }

    private static void Cat(RectNode picture, float x, string animation) =>
        picture.Rect("Cat", x, -150).Add(new Skeleton(Rig.Named("cat")) { Speed = 0.5f })
            .Play(animation, loop: true).Wear("Cat_00");
}
