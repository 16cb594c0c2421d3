namespace Quorrel.Services;

public sealed partial class AppOpenAdManager
{
    private const long QuietMillisecondsAfterOtherAds = 2000;

    private bool isShowingAd;
    private Action? onAdFinishAction;

    private static bool IsClearOfOtherAds =>
        !AdsMediationController.IsFullscreenAdsShowing
        && Math.Abs(Device.Clock.GetUtcNow().ToUnixTimeMilliseconds() - AdsMediationController.LastFullscreenAdsShown)
            >= QuietMillisecondsAfterOtherAds;

    /// <summary>Runs <paramref name="finishAction"/> when the ad has ended, or at once if none can be shown.</summary>
    public void ShowAdIfAvailable(Action? finishAction)
    {
        if (ad is null || IsAdExpired || isShowingAd || !IsClearOfOtherAds)
        {
            LoadAdIfExpiredOrFailed();
            finishAction?.Invoke();
            return;
        }

        // Set ahead of the service's report: focus can flicker before the ad is up, and must not show it twice.
        isShowingAd = true;
        onAdFinishAction = finishAction;

        Action<Action> onMainThread = AdsMediationController.Instance.RunOnMainThread;
        ad.Dismissed += () => onMainThread(() => EndShow("Closed app open ad"));
        ad.FailedToPresent += reason => onMainThread(() => EndShow($"Failed to present the ad (reason: {reason})"));
        ad.Presented += () => onMainThread(() => isShowingAd = true);
        ad.ImpressionRecorded += () => onMainThread(static () => Log.Info(BrimEventName.AD_OAA_IMPRESSION));
        ad.Paid += value => onMainThread(() => ReportRevenue(value));
        ad.Show();
    }

    private void EndShow(string outcome)
    {
        Log.Info(outcome);
        isShowingAd = false;
        ad = null;
        LoadAd();
        AdsMediationController.Instance.Enqueue(() => onAdFinishAction?.Invoke());
    }

    private void ReportRevenue(AdValue value)
    {
        BaseTracking.Instance.analytics.EventOAAImpression(value.CurrencyCode, value.Micros);
        TrackingManager.TrackAdImpression("OPENAPP", value.Micros.ToText(), "AppOpenNetwork", adIdUsed);
        TrackingManager.AdEvent(AdEventType.OpenApp, "none");
    }
}
