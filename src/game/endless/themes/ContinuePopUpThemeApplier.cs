namespace Quorrel.Endless;

/// <summary>Dresses the revive window for the player's team at every showing, since that can change.</summary>
public sealed class ContinuePopUpThemeApplier : Component
{
    public required Image catHead;
    public required Image greyedCatHead;
    public required Skeleton continueButton;

    protected override void OnEnable()
    {
        ThemeData theme = GameManager.Instance.GetChosenThemeData();
        ShowHead(catHead, theme.sadCatHead);
        ShowHead(greyedCatHead, theme.sadCatHeadGreyed);
        continueButton.Wear(theme.SkinName);
    }

    private static void ShowHead(Image head, Sprite? sprite)
    {
        head.Sprite = sprite ?? head.Sprite;
        head.SetNativeSize();
    }
}
