/*
 * Takes one launched level through an interstitial, a video, a banner and the mediation debugger
 * with a picture of each, and in a second scene shows the complete popup over a started level. The
 * first two ads are each closed by the card's button before the next is asked for.
 */
using Quorrel.Offline;

namespace Quorrel.Playtest;

/// <summary>The placeholder ads.</summary>
internal static class AdScenes
{
    [GalleryScene("ads")]
    private static void Ads(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(4);
        driver.Until(() => AdsManager.Instance.IsShowAds);
        driver.Services.Ads = AdOutcome.Manual;

        AdsManager.Instance.ShowInterstitialAds("gallery");
        gallery.Shot("ad-interstitial");
        driver.Tap("AdCard.continueBtn");
        driver.Wait(0.1);

        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, "gallery", "", finishVideo: null);
        gallery.Shot("ad-video", 1.5);
        // Settling times add up, so this picture comes about 3.5 seconds into the video.
        gallery.Shot("ad-video-watched", 2);
        driver.Tap("AdCard.continueBtn");

        AdsManager.Instance.DisplayBanner("gallery");
        gallery.Shot("ad-banner");

        AdsMediationController.Instance.ShowMediationDebugger();
        gallery.Shot("ad-debugger");
    }

    [GalleryScene("ads-rectangle")]
    private static void Rectangle(Gallery gallery)
    {
        gallery.Driver.LaunchAtLevel(2, segment: 2001).StartLevel();
        gallery.Open(ScreenIds.CompletePopup);
        gallery.Shot("ad-rectangle", 1.5);
    }
}
