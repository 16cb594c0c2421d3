/*
 * Builds the node tree of the revive popup and hands its live parts to a ContinuePopup controller,
 * which AsPopup attaches to the root together with the transitions. The card holds the ring and
 * the video button, while the tip and the decline button hang from the root, below the card.
 */
namespace Quorrel.Templates;

/// <summary>The revive offer of a classic level: a frightened cat in a ring that runs down.</summary>
public static class ContinuePopupTemplate
{
    public static Node Build()
    {
        RectNode root = new RectNode("ContinuePopup").Stretched();
        RectNode card = root.Card(0, 90, 848, 900);
        card.Ribbon("").Localized("second_chance");
        card.Glow(0, 110, 620);
        Image ring = card.Ring(0, 110, 420);
        card.Picture("cats/faces/scared", 0, 116).Rect.Rocking(3, 0.5f);

        Button video = card.VideoButton("Continue", 0, -262, 680, 188, "");
        video.Label.Localized("continue");
        video.Rect.Pulsing(1.035f);

        Label tip = root.Title("", 0, -490, 50);
        // Wrapped lines break at this width. Centred on -490 and 200 high, the box reaches up to
        // -390, just under the card, whose lower edge is at 90 - 450 = -360.
        tip.Rect.SizeDelta = new Vector2(920, 200);
        tip.Wrap = true;

        Button close = root.TextButton("NoThanks", "", 0, -680);
        close.Label.Localized("no_thanks").Rect.PoppingIn();

        return root.AsPopup(new ContinuePopup
        {
            okBtn = video,
            closeBtn = close,
            _timeValid = card.Add(new TimeValid { time = ring }),
            tipText = tip,
        });
    }
}
