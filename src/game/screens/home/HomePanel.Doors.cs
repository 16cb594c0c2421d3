/*
 * Opens the windows behind the home screen's buttons. Each button goes through OpenDoor, which
 * ignores it once play has been pressed, may ask for an interstitial, and then logs the press and
 * opens the window. The ad needs both canShowAds, which SetDelayShowAds clears and its routine
 * sets again, and the segment's consent.
 */
namespace Quorrel.Screens;

public sealed partial class HomePanel
{
    /// <summary>Seconds on the home screen, without a window closing, before a door may show an interstitial.</summary>
    private const float AdSpacing = 20;

    private bool canShowAds;
    private Routine? adWait;

    public void OpenSetting() => OpenDoor(UtilityGame.Settings, ScreenIds.SettingPopup, mayShowAd: false);

    public void OpenInventory() => OpenDoor(UtilityGame.Inventory, ScreenIds.InventoryPopup, mayShowAd: true);

    public void OpenShop() => OpenDoor(UtilityGame.Shop, ScreenIds.PlayGround, mayShowAd: true);

    public void OpenLuckySpin() => OpenDoor(UtilityGame.LuckySpin, ScreenIds.LuckySpin, mayShowAd: false);

    public void SetDelayShowAds()
    {
        if (!Node.IsActiveInScene)
            return;

        canShowAds = false;
        // Stops the earlier wait, which could otherwise set the flag before the new twenty seconds
        // are over.
        adWait?.Stop();
        adWait = StartRoutine(DelayShowAds(AdSpacing));
    }

    public void CheckShowAds(string buttonName)
    {
        if (canShowAds && Profile.Segment.TriggerInterAds)
            AdsManager.Instance.ShowInterstitialAds("main_screen", buttonName);
    }

    private IEnumerator<Wait> DelayShowAds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canShowAds = true;
    }

    private void OpenDoor(string buttonName, string screenId, bool mayShowAd)
    {
        if (_playClicked)
            return;

        if (mayShowAd)
            CheckShowAds(buttonName);
        Analytics.ButtonClick(buttonName);
        UIFrame.Instance.OpenWindow(screenId);
    }
}
