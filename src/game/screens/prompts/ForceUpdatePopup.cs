namespace Quorrel.Screens;

/// <summary>Sends the player to the store for a version that the game needs.</summary>
public sealed class ForceUpdatePopup : AWindowController
{
    public required Button updateBtn;
    public required Button nopeBtn;

    protected override void Start()
    {
        updateBtn.AddListener(AdsManager.Instance.RateApp);
        nopeBtn.AddListener(() => UIFrame.Instance.CloseAllWindows(animate: true));
    }
}
