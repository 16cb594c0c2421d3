/*
 * Shows and hides the banner and the rectangle, keeping one view of each in the service. A view is
 * created on the first show, and replaced only when it is asked for at another place; hiding keeps
 * it for the next show.
 */
namespace TamsketFoundation.Ads;

public sealed partial class SdkAdsMediation
{
    private const float BannerWidth = 320;
    /// <summary>
    /// Compared with a squared distance, so two positions count as the same when they are less than
    /// 0.00001 pixels apart.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    private static readonly Vector2 MRecSize = new(300, 250);

    /// <summary>
    /// Set once the view has been created, whether or not an ad has loaded into it.
    /// </summary>
    private bool isBannerLoaded;
    private bool isMRecLoaded;
    private BannerPosition currentBannerPosition;
    private Vector2 currentMRecPosition;

    public override void ShowBanner(BannerPosition position)
    {
        // The flag is needed as well as the position: the field starts as Top, so a first request
        // for Top would otherwise create nothing.
        if (!isBannerLoaded || position != currentBannerPosition)
            CreateBanner(position);
        sdk.Banner.Show(MediationBannerAdUnit);
    }

    public override void HideBanner() => sdk.Banner.Hide(MediationBannerAdUnit);

    public override void ShowMRecAds(Vector2 position)
    {
        if (!isMRecLoaded || Vector2.DistanceSquared(position, currentMRecPosition) >= SamePlaceSquared)
            CreateMRec(position);
        sdk.MRec.Show(MediationMRecAdUnit);
    }

    public override void HideMRec() => sdk.MRec.Hide(MediationMRecAdUnit);

    private void CreateBanner(BannerPosition position)
    {
        if (isBannerLoaded)
            sdk.Banner.Destroy(MediationBannerAdUnit);

        currentBannerPosition = position;
        sdk.Banner.Create(MediationBannerAdUnit, position);
        sdk.Banner.SetWidth(MediationBannerAdUnit, BannerWidth);
        sdk.Banner.SetBackground(MediationBannerAdUnit, Color.Clear);
        isBannerLoaded = true;
    }

    private void CreateMRec(Vector2 centre)
    {
        if (isMRecLoaded)
            sdk.MRec.Destroy(MediationMRecAdUnit);

        currentMRecPosition = centre;
        // Create wants the top left corner in density-independent units. A centre of (540, 960)
        // pixels at density 3 becomes (180, 320), and taking off half of 300 by 250 gives (30,
        // 195).
        sdk.MRec.Create(MediationMRecAdUnit, centre / sdk.ScreenDensity - MRecSize / 2);
        sdk.MRec.StopAutoRefresh(MediationMRecAdUnit);
        sdk.MRec.Load(MediationMRecAdUnit);
        isMRecLoaded = true;
    }
}
