namespace Quorrel.Templates;

/// <summary>The revive offer of a classic level: a frightened cat in a ring that runs down.</summary>
public static class ContinuePopupTemplate
{
    public static Node Build()
    {
        RectNode root = new RectNode("ContinuePopup").Stretched();
        ReviveOffer offer = ReviveOffer.Build(root, declineY: -470);

        Label tip = root.Title("", 0, -680, size: 52).Boxed(920, 200).Wrapped().Colored(Palette.Yellow);
        return root.AsPopup(new ContinuePopup
        {
            okBtn = offer.Video,
            closeBtn = offer.Decline,
            _timeValid = offer.Timer,
            tipText = tip,
        });
    }
}
