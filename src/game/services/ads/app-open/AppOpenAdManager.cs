/*
 * Loads an app-open ad at launch and steps down from the high to the middle to the low unit as
 * loads fail. LoadAd's task comes back through ContinueOnMainLoop, so OnLoaded and OnLoadFailed
 * change the shared fields on the main loop. The showing half of the class takes the ad from here,
 * and asks for another when one has ended or is found expired.
 */
namespace Quorrel.Services;

/// <summary>Keeps one app-open ad loaded, from the best-paying unit that has one.</summary>
public sealed partial class AppOpenAdManager
{
    private const double HoursToExpiry = 4;

    private static readonly string[] Tiers = ["High", "Mid", "Low"];

    private IAppOpenAd? ad;
    private DateTime loadTime;
    private bool lastLoadFailed;
    private ScreenOrientation currentScreenOrientation = ScreenOrientation.Portrait;
    /// <summary>
    /// Picks the unit to ask for and indexes Tiers, so it must be from 0 to 2 whenever a load
    /// starts.
    /// </summary>
    private int loadFailedTimes;
    private string adIdUsed = "";

    public static AppOpenAdManager Instance => App.Current.State<AppOpenAdManager>();

    public bool IsAdAvailable => ad is not null && !IsAdExpired;

    public bool IsAdExpired => (Device.Now - loadTime).TotalHours > HoursToExpiry;

    public string AdUnitId => TamsketAppSettingsLoader.AppSettings.AndroidDirectAppOpenId;

    public string AdUnitHighId => TamsketAppSettingsLoader.AppSettings.AndroidDirectAppOpenHighId;

    public string AdUnitMidId => TamsketAppSettingsLoader.AppSettings.AndroidDirectAppOpenMidId;

    private static IAppOpenSdk Sdk => App.Current.Service<IAppOpenSdk>();

    /// <summary>Runs before the first scene.</summary>
    public static void Initialize()
    {
        Sdk.Initialize();
        Instance.LoadAd();
    }

    public void LoadAd(ScreenOrientation orientation)
    {
        currentScreenOrientation = orientation;
        LoadAd();
    }

    public void LoadAd()
    {
        lastLoadFailed = false;
        adIdUsed = loadFailedTimes switch
        {
            0 => AdUnitHighId,
            1 => AdUnitMidId,
            _ => AdUnitId,
        };
        Sdk.LoadAsync(adIdUsed, currentScreenOrientation).ContinueOnMainLoop(load =>
        {
            // A cancelled load has no exception, so the reason passed on can be null.
            if (load.IsCompletedSuccessfully)
                OnLoaded(load.Result);
            else
                OnLoadFailed(load.Exception?.GetBaseException().Message);
        });
    }

    public void LoadAdIfExpiredOrFailed()
    {
        // With no ad and no failure on record a load may still be running, so none is started.
        if (ad is null ? lastLoadFailed : IsAdExpired)
            LoadAd();
    }

    private void OnLoaded(IAppOpenAd loaded)
    {
        // The tier has to be read before the count goes back to 0, or every ad would be logged as
        // High.
        Log.Info($"=========================Load Ad Price: {Tiers[loadFailedTimes]}============================");
        ad = loaded;
        loadFailedTimes = 0;
        loadTime = Device.Now;
    }

    private void OnLoadFailed(string? reason)
    {
        Log.Info($"Failed to load the ad. (reason: {reason})");
        lastLoadFailed = true;
        // The first failure makes the count 1 and tries Mid, the second makes it 2 and tries Low.
        // The third resets it and stops; lastLoadFailed then stays true, so the next request to
        // show starts again from High.
        if (++loadFailedTimes < Tiers.Length)
            LoadAd();
        else
            loadFailedTimes = 0;
    }
}
