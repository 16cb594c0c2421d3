namespace Quorrel.Services;

public sealed partial class AppOpenAdManager
{
    private const long QuietMillisecondsAfterOtherAds = 2000;

    private bool isShowingAd;
    private Action? onAdFinishAction;

    /// <summary>Kept from the request, since the thread that an ad reports on has no launch to ask.</summary>
    private AdsMediationController mediation = null!;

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
        mediation = AdsMediationController.Instance;
        ad.Dismissed += OnAdDismissed;
        ad.FailedToPresent += OnAdFailedToPresent;
        ad.Presented += OnAdPresented;
        ad.ImpressionRecorded += OnAdImpressionRecorded;
        ad.Paid += OnAdPaid;
        ad.Show();
    }

    // The ad's reports, by their values alone. Safe from any thread once an ad has been asked to show.
    public void OnAdDismissed() => mediation.RunOnMainThread(() => EndShow("Closed app open ad"));

    public void OnAdFailedToPresent(string reason) =>
        mediation.RunOnMainThread(() => EndShow($"Failed to present the ad (reason: {reason})"));

    public void OnAdPresented() => mediation.RunOnMainThread(() => isShowingAd = true);

    public void OnAdImpressionRecorded() =>
        mediation.RunOnMainThread(static () => Log.Info(BrimEventName.AD_OAA_IMPRESSION));

    public void OnAdPaid(AdValue value) => mediation.RunOnMainThread(() => ReportRevenue(value));

    // The same reports, as the ad raises them.
    private void OnAdDismissed(object? sender, EventArgs args) => OnAdDismissed();

    private void OnAdFailedToPresent(object? sender, string reason) => OnAdFailedToPresent(reason);

    private void OnAdPresented(object? sender, EventArgs args) => OnAdPresented();

    private void OnAdImpressionRecorded(object? sender, EventArgs args) => OnAdImpressionRecorded();

    private void OnAdPaid(object? sender, AdValue value) => OnAdPaid(value);

    private void EndShow(string outcome)
    {
        Log.Info(outcome);
        isShowingAd = false;
        ad = null;
        LoadAd();
        mediation.Enqueue(() => onAdFinishAction?.Invoke());
    }

    private void ReportRevenue(AdValue value)
    {
        Analytics.EventOAAImpression(value.CurrencyCode, value.Micros);
        TrackingManager.TrackAdImpression("OPENAPP", value.Micros.ToText(), "AppOpenNetwork", adIdUsed);
        TrackingManager.AdEvent(AdEventType.OpenApp, "none");
    }
}
