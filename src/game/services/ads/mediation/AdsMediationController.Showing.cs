namespace TamsketFoundation.Ads;

// The handlers here run on the service's thread, and reach their callers only through RunOnMainThread.
public sealed partial class AdsMediationController
{
    private Action<bool>? onIntersititalFinished;
    private Action? onRewardedShowFailed;
    private Action<bool>? onRewardedFinished;
    private Action? onRewardedInterstitialShowFailed;
    private Action<bool>? onRewardedInterstitialFinished;
    private bool gotRewarded;

    /// <summary>Rewarded ads that have closed, and whose callers have not been told yet.</summary>
    private int resultsOwed;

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
        (this.onRewardedShowFailed, onRewardedFinished) = (onRewardedShowFailed, onFinished);
        ExpectRewardedAd(IsRewardedAvailable);
        adsMediation.ShowRewardedAds(placement);
    }

    public void ShowRewardedInterstitial(string placement, Action? onShowFailed, Action<bool>? onFinished)
    {
        (onRewardedInterstitialShowFailed, onRewardedInterstitialFinished) = (onShowFailed, onFinished);
        ExpectRewardedAd(IsRewardedInterstitialAvailable);
        adsMediation.ShowRewardedInterstitial(placement);
    }

    private static void ExpectFullScreenAd(bool isAvailable)
    {
        if (isAvailable)
            IsFullscreenAdsShowing = true;
    }

    private void ExpectRewardedAd(bool isAvailable)
    {
        // While a result is owed, a reward that has come in is that ad's.
        if (Volatile.Read(ref resultsOwed) == 0)
            Volatile.Write(ref gotRewarded, false);
        ExpectFullScreenAd(isAvailable);
    }

    private void ListenToShows()
    {
        adsMediation.OnInterstitialClosed += () => OnInterstitialEnded(onIntersititalFinished, wasShown: true);
        adsMediation.OnInterstitialDisplayFailed += () => OnInterstitialEnded(onIntersititalFinished, wasShown: false);

        adsMediation.OnRewardedSuccess += OnRewardReceived;
        adsMediation.OnRewardedClosed += () => OnRewardedClosed(ref onRewardedFinished, LoadRewardedAds);
        adsMediation.OnRewardedDisplayFailed += () => OnRewardedFailed(onRewardedShowFailed, LoadRewardedAds);

        adsMediation.OnRewardedInterstitialSuccess += OnRewardReceived;
        adsMediation.OnRewardedInterstitialClosed += () =>
            OnRewardedClosed(ref onRewardedInterstitialFinished, LoadRewardedInterstitialAds);
        adsMediation.OnRewardedInterstitialDisplayFailed += () =>
            OnRewardedFailed(onRewardedInterstitialShowFailed, LoadRewardedInterstitialAds);
    }

    private void OnInterstitialEnded(Action<bool>? caller, bool wasShown)
    {
        MarkLastFullscreenAdsShown();
        loadedInterstitialNetwork = TamsketConstants.AD_NETWORK_NAME_NONE;
        LoadInterstitial();
        RunOnMainThread(() => caller?.Invoke(wasShown));
        IsFullscreenAdsShowing = false;
    }

    private void OnRewardReceived()
    {
        Volatile.Write(ref gotRewarded, true);
        RunWhileAway(PayWhileShowing);
    }

    /// <summary>
    /// A reward that comes while the video is still up is the player's at once: nothing that ends the game from
    /// now on may take it away, and the close that follows has nothing left to pay.
    /// </summary>
    private void PayWhileShowing()
    {
        if (App.Current.IsSuspended && IsFullscreenAdsShowing && onRewardedFinished is not null && TakeReward())
            Interlocked.Exchange(ref onRewardedFinished, null)?.Invoke(true);
    }

    private bool TakeReward() => Interlocked.Exchange(ref gotRewarded, false);

    /// <summary>Takes the caller out of its field, so that the next request cannot replace it.</summary>
    private void OnRewardedClosed(ref Action<bool>? waiting, Action load)
    {
        Interlocked.Increment(ref resultsOwed);
        IEnumerator<Wait> finish = FinishRewarded(Interlocked.Exchange(ref waiting, null), TakeReward());
        ReplaceRewarded(load);
        RunOnMainThread(() => StartRoutine(finish));
    }

    /// <summary>Waits a frame, since a service may report the reward just after the close.</summary>
    private IEnumerator<Wait> FinishRewarded(Action<bool>? caller, bool wasRewarded)
    {
        yield return Wait.Frame;
        wasRewarded = wasRewarded || TakeReward();
        Interlocked.Decrement(ref resultsOwed);
        IsFullscreenAdsShowing = false;
        caller?.Invoke(wasRewarded);
    }

    private void OnRewardedFailed(Action? caller, Action load)
    {
        ReplaceRewarded(load);
        RunOnMainThread(() => caller?.Invoke());
        IsFullscreenAdsShowing = false;
    }

    private void ReplaceRewarded(Action load)
    {
        MarkLastFullscreenAdsShown();
        loadedRewardedNetwork = TamsketConstants.AD_NETWORK_NAME_NONE;
        load();
    }
}
