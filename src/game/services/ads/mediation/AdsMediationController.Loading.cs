/*
 * Loads interstitials, rewarded videos and rewarded interstitials, and tries again after each
 * failure with a growing wait. The Init methods set up a kind and ask for its first ad; from then
 * on the handlers added by ListenToLoads keep it going. Each kind has its own count of failures,
 * which a successful load sets back to 0. The handlers go through RunOnMainThread, so the counts
 * and network names need no lock.
 */
namespace TamsketFoundation.Ads;

public sealed partial class AdsMediationController
{
    /// <summary>
    /// Failures 1, 2 and 3 wait 2, 4 and 8 seconds; from the fifth on the wait stays at 32.
    /// </summary>
    private const int MostDoublings = 5;
    /// <summary>
    /// A flat wait, whatever the count of failures.
    /// </summary>
    private const int OfflineRetrySeconds = 10;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private int rewardedInterstitialRetryAttempt;
    private string loadedInterstitialNetwork = TamsketConstants.AD_NETWORK_NAME_NONE;
    private string loadedRewardedNetwork = TamsketConstants.AD_NETWORK_NAME_NONE;
    private Action<bool>? _onRewardedReady;

    public event Action<bool>? OnRewarededReady
    {
        // Adding to a plain delegate field is not atomic, so subscribe on the main thread, where
        // the listeners are called.
        add => _onRewardedReady += value;
        remove => _onRewardedReady -= value;
    }

    public string LoadedInterstitialNetwork => loadedInterstitialNetwork;

    public string LoadedRewardedNetwork => loadedRewardedNetwork;

    /// <summary>The seconds to wait after this many failed loads in a row.</summary>
    public static int GetRetryDelayForCurrentAttempt(int attempt) =>
        Device.IsReachable ? Power(2, Math.Min(MostDoublings, attempt)) : OfflineRetrySeconds;

    /// <summary>
    /// An exponent of 0 or less gives 1. The result is not checked for overflow, which the retry
    /// delay's cap of 5 keeps far off.
    /// </summary>
    public static int Power(int baseNumber, int exponent)
    {
        int result = 1;
        for (int i = 0; i < exponent; i++)
            result *= baseNumber;
        return result;
    }

    public void InitInterstitial()
    {
        adsMediation.InitInterstitial();
        LoadInterstitial();
    }

    public void InitRewardedAds()
    {
        adsMediation.InitRewardedAds();
        LoadRewardedAds();
    }

    public void InitRewardedInterstitialAds()
    {
        adsMediation.InitRewardedInterstitialAds();
        LoadRewardedInterstitialAds();
    }

    public void LoadInterstitial() => adsMediation.LoadInterstitial();

    public void LoadRewardedAds() => adsMediation.LoadRewardedAds();

    public void LoadRewardedInterstitialAds() => adsMediation.LoadRewardedInterstitial();

    private static IEnumerator<Wait> LoadAgain(int attempt, Action load)
    {
        // Reachability is checked once, as the wait begins; a connection that returns meanwhile
        // does not shorten it.
        yield return Wait.RealSeconds(GetRetryDelayForCurrentAttempt(attempt));
        load();
    }

    /// <summary>
    /// Must run once per mediation object: a second set of handlers would start two retries for
    /// each failure.
    /// </summary>
    private void ListenToLoads()
    {
        adsMediation.OnInterstitialLoaded += network =>
            RunOnMainThread(() => (interstitialRetryAttempt, loadedInterstitialNetwork) = (0, network));
        adsMediation.OnRewardedLoaded += _ => RunOnMainThread(() =>
        {
            rewardedRetryAttempt = 0;
            _onRewardedReady?.Invoke(true);
        });
        adsMediation.OnRewardedInterstitialLoaded += () => RunOnMainThread(() => rewardedInterstitialRetryAttempt = 0);

        // The count goes up before it is passed on, so the first failure waits 2 seconds and not
        // 1. If the new load fails too, this handler runs again, with no limit on the attempts.
        adsMediation.OnInterstitialLoadFailed += () =>
            RunOnMainThread(() => StartRoutine(LoadAgain(++interstitialRetryAttempt, LoadInterstitial)));
        adsMediation.OnRewardedLoadFailed += () =>
            RunOnMainThread(() => StartRoutine(LoadAgain(++rewardedRetryAttempt, LoadRewardedAds)));
        adsMediation.OnRewardedInterstitialLoadFailed += () => RunOnMainThread(() =>
            StartRoutine(LoadAgain(++rewardedInterstitialRetryAttempt, LoadRewardedInterstitialAds)));
    }
}
