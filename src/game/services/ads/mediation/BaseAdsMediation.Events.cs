/*
 * Holds the listeners of an ad adapter and the protected methods through which a derived adapter
 * raises them. C# lets only the declaring class invoke an event, so SdkAdsMediation hands these
 * methods to its Relay instead of touching the events. Listeners run synchronously on the thread
 * that raises the event, so moving work to the main thread is left to them, as
 * AdsMediationController does with RunOnMainThread.
 */
namespace TamsketFoundation.Ads;

public abstract partial class BaseAdsMediation
{
    /// <summary>
    /// Backs OnRewardedSuccess. An event with written-out accessors cannot be invoked by its name,
    /// so InvokeOnRewardedSuccess reads this field instead.
    /// </summary>
    private Action? _onRewarededSuccess;

    public event Action? OnInterstitialClosed;

    public event Action? OnInterstitialLoadFailed;

    /// <summary>
    /// AdsMediationController treats this much like a close, and loads the next interstitial after
    /// either; only the flag given to its caller differs.
    /// </summary>
    public event Action? OnInterstitialDisplayFailed;

    /// <summary>Passes the name of the network that filled the ad.</summary>
    public event Action<string>? OnInterstitialLoaded;

    public event Action? OnRewardedClosed;

    public event Action? OnRewardedDisplayFailed;

    /// <summary>Passes the name of the network that filled the ad.</summary>
    public event Action<string>? OnRewardedLoaded;

    public event Action? OnRewardedLoadFailed;

    public event Action? OnRewardedSuccess
    {
        add => _onRewarededSuccess += value;
        remove => _onRewarededSuccess -= value;
    }

    public event Action? OnRewardedInterstitialClosed;

    public event Action? OnRewardedInterstitialDisplayFailed;

    public event Action? OnRewardedInterstitialLoadFailed;

    /// <summary>
    /// Carries no network name, unlike the loaded events of the interstitial and the rewarded ad.
    /// </summary>
    public event Action? OnRewardedInterstitialLoaded;

    public event Action? OnRewardedInterstitialSuccess;

    public event Action? OnBannerLoaded;

    /// <summary>
    /// The delegate is read once, as the argument, so a listener removed meanwhile cannot make it
    /// null between the test and the call. Without listeners nothing happens; an exception from one
    /// listener skips those after it and goes up to the caller.
    /// </summary>
    protected static void InvokeEvent(Action? listeners) => listeners?.Invoke();

    protected static void InvokeEvent<T>(Action<T>? listeners, T argument) => listeners?.Invoke(argument);

    protected static void InvokeEvent<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? listeners, T1 a, T2 b, T3 c, T4 d) =>
        listeners?.Invoke(a, b, c, d);

    protected void InvokeOnInterstitialClosed() => InvokeEvent(OnInterstitialClosed);

    protected void InvokeOnInterstitialLoadFailed() => InvokeEvent(OnInterstitialLoadFailed);

    protected void InvokeOnInterstitialDisplayFailed() => InvokeEvent(OnInterstitialDisplayFailed);

    protected void InvokeOnInterstitialLoaded(string network) => InvokeEvent(OnInterstitialLoaded, network);

    protected void InvokeOnRewardedClosed() => InvokeEvent(OnRewardedClosed);

    protected void InvokeOnRewardedDisplayFailed() => InvokeEvent(OnRewardedDisplayFailed);

    protected void InvokeOnRewardedLoaded(string network) => InvokeEvent(OnRewardedLoaded, network);

    protected void InvokeOnRewardedLoadFailed() => InvokeEvent(OnRewardedLoadFailed);

    protected void InvokeOnRewardedSuccess() => InvokeEvent(_onRewarededSuccess);

    protected void InvokeOnRewardedInterstitialClosed() => InvokeEvent(OnRewardedInterstitialClosed);

    protected void InvokeOnRewardedInterstitialDisplayFailed() => InvokeEvent(OnRewardedInterstitialDisplayFailed);

    protected void InvokeOnRewardedInterstitialLoadFailed() => InvokeEvent(OnRewardedInterstitialLoadFailed);

    protected void InvokeOnRewardedInterstitialLoaded() => InvokeEvent(OnRewardedInterstitialLoaded);

    protected void InvokeOnRewardedInterstitialSuccess() => InvokeEvent(OnRewardedInterstitialSuccess);

    protected void InvokeOnBannerLoaded() => InvokeEvent(OnBannerLoaded);
}
