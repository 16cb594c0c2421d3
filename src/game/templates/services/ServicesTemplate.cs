/*
 * Gathers the set-up of ads, analytics and remote services in three forms, which the caller
 * applies separately. Initialisers lists the start-up actions in order, AddTo puts a named child
 * with its component into the scene for each service, and AddResources registers factories under
 * string keys for later lookup. The factories create nothing until they are called.
 */
namespace Quorrel.Templates;

/// <summary>The initialisers, resources and scene objects of ads, analytics and the remote services.</summary>
public static class ServicesTemplate
{
    /// <summary>Run before the first scene.</summary>
    public static IReadOnlyList<Action> Initialisers { get; } =
        [TamsketAppSettingsLoader.Init, AppOpenAdManager.Initialize, AdsMediationController.Initialize];

    /// <summary>Adds the services that run by themselves to the game scene, ahead of all that uses them.</summary>
    public static void AddTo(Node scene)
    {
        scene.Child("Ads Mediation").With(new AdsMediationController());
        scene.Child("Second Analytics").With(new SecondAnalytics.Initalizer());
        scene.Child("Second Remote Config").With(new SecondAnalytics.RemoteConfigHandler { dontDestroyOnLoad = true });
        scene.Child("Network Time").With(new TimeManager());
        scene.Child("Update Check").With(new AppUpdateCheck());
    }

    /// <summary>
    /// Dictionary.Add throws on a key that is already present, so this may run only once for a
    /// given dictionary. AdUnits is passed as a method, not called here.
    /// </summary>
    public static void AddResources(Dictionary<string, Func<object>> resources)
    {
        resources.Add(TamsketConstants.TAMSKET_APP_SETTINGS_NAME, AdUnits);
        AddManager(resources, () => new AdsManager { interRvDelay = 30 });
        AddManager(resources, () => new AdvertisementService());
        AddManager(resources, () => new BaseTracking());
        AddManager(resources, () => new AttributionTrackingBase());
        AddManager(resources, () => new PushMessagingBase());
    }

    /// <summary>
    /// The key and the node's name both come from the class name: AdsManager is registered as
    /// "Managers/AdsManager". Renaming one of these classes therefore changes its resource key, and
    /// code that looks it up by string must follow.
    /// </summary>
    private static void AddManager<T>(Dictionary<string, Func<object>> resources, Func<T> create) where T : Component =>
        resources.AddTemplate("Managers/" + typeof(T).Name, () => new Node(typeof(T).Name).With(create()));

    private static TamsketAppSettings AdUnits() => new()
    {
        AndroidDirectAppOpenId = "app-open-base",
        AndroidDirectAppOpenHighId = "app-open-high",
        AndroidDirectAppOpenMidId = "app-open-mid",
        AndroidMediationBannerAdUnit = "banner",
        AndroidMediationInterstitialAdUnit = "interstitial",
        AndroidMediationRewardedAdUnit = "rewarded",
        AndroidMediationMRecAdUnit = "rectangle",
    };
}
