/*
 * Offers a rating, then loads the next level whichever button is pressed. RateGame ends in Close,
 * so both paths report the closing, load the level and close the window.
 */
namespace Quorrel.Screens;

/// <summary>Asks for a rating between two levels.</summary>
public sealed class RatePopup : AWindowController
{
    public required Button rateBtn;
    public required Button noBtn;

    public void RateGame()
    {
        Analytics.ButtonClick(UtilityGame.ButtonConfirmRating);
        // Must be set before Close, which reads it to decide on the interstitial: a player who has
        // rated gets none here.
        GameManager.Instance.IsRate = true;
        AdsManager.Instance.RateApp();
        Close();
    }

    public void Close()
    {
        Analytics.ButtonClick(UtilityGame.ButtonCloseRating);
        Analytics.PopupClose(UtilityGame.Rating);
        GameController.Instance.LoadLevel(isReplay: false);
        UIFrame.Instance.CloseCurrentWindow();
        if (!GameManager.Instance.IsRate)
            AdsManager.Instance.ShowInterstitialAds(CompletePopup.NextLevelAd, "");
    }

    protected override void Start()
    {
        rateBtn.AddListener(RateGame);
        noBtn.AddListener(Close);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Rating);
    }
}
