namespace TamsketFoundation.Ads;

// The handlers here run on the service's thread, and reach their callers only through RunOnMainThread.
public sealed partial class AdsMediationController
{
    private readonly RewardedCallers rewarded = new();
    private readonly RewardedCallers rewardedInterstitial = new();
    private volatile Action<bool>? onIntersititalFinished;

    /// <param name="onFinished">Is given true when the ad was closed, and false when it could not be shown.</param>
    public void ShowInterstitial(string placement, Action<bool>? onFinished)
    {
        onIntersititalFinished = onFinished;
        ExpectFullScreenAd(IsInterstitialAvailable);
        adsMediation.ShowInterstitial(placement);
    }

    /// <param name="onFinished">Is told, once the video is closed, whether it earned its reward.</param>
    public void ShowRewardedAds(string placement, Action? onRewardedShowFailed, Action<bool>? onFinished)
    {
        rewarded.Add(onRewardedShowFailed, onFinished);
        ExpectFullScreenAd(IsRewardedAvailable);
        adsMediation.ShowRewardedAds(placement);
    }

    public void ShowRewardedInterstitial(string placement, Action? onShowFailed, Action<bool>? onFinished)
    {
        rewardedInterstitial.Add(onShowFailed, onFinished);
        ExpectFullScreenAd(IsRewardedInterstitialAvailable);
        adsMediation.ShowRewardedInterstitial(placement);
    }

    private static void ExpectFullScreenAd(bool isAvailable)
    {
        if (isAvailable)
            IsFullscreenAdsShowing = true;
    }

    /// <summary>Waits a frame, since a service may report the reward just after the close.</summary>
    private static IEnumerator<Wait> FinishRewarded(RewardedCallers callers)
    {
        yield return Wait.Frame;
        IsFullscreenAdsShowing = false;
        callers.Finish();
    }

    private void ListenToShows()
    {
        adsMediation.OnInterstitialClosed += () => OnInterstitialEnded(wasShown: true);
        adsMediation.OnInterstitialDisplayFailed += () => OnInterstitialEnded(wasShown: false);

        adsMediation.OnRewardedSuccess += rewarded.Reward;
        adsMediation.OnRewardedClosed += () => OnRewardedClosed(rewarded, LoadRewardedAds);
        adsMediation.OnRewardedDisplayFailed += () => OnRewardedFailed(rewarded, LoadRewardedAds);

        adsMediation.OnRewardedInterstitialSuccess += rewardedInterstitial.Reward;
        adsMediation.OnRewardedInterstitialClosed += () =>
            OnRewardedClosed(rewardedInterstitial, LoadRewardedInterstitialAds);
        adsMediation.OnRewardedInterstitialDisplayFailed += () =>
            OnRewardedFailed(rewardedInterstitial, LoadRewardedInterstitialAds);
    }

    private void OnInterstitialEnded(bool wasShown)
    {
        Action<bool>? caller = onIntersititalFinished;
        MarkLastFullscreenAdsShown();
        LoadedInterstitialNetwork = TamsketConstants.AD_NETWORK_NAME_NONE;
        LoadInterstitial();
        RunOnMainThread(() => caller?.Invoke(wasShown));
        IsFullscreenAdsShowing = false;
    }

    private void OnRewardedClosed(RewardedCallers callers, Action load)
    {
        callers.Close();
        ReplaceRewarded(load);
        RunOnMainThread(() => StartRoutine(FinishRewarded(callers)));
    }

    private void OnRewardedFailed(RewardedCallers callers, Action load)
    {
        Action? caller = callers.OnShowFailed;
        ReplaceRewarded(load);
        RunOnMainThread(() => caller?.Invoke());
        IsFullscreenAdsShowing = false;
    }

    private void ReplaceRewarded(Action load)
    {
        MarkLastFullscreenAdsShown();
        LoadedRewardedNetwork = TamsketConstants.AD_NETWORK_NAME_NONE;
        load();
    }
}
