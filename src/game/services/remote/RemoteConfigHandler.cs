/*
 * Brings in remote values and gives typed access to them. CheckApp starts the chain: dependency
 * check, InitializeService, FetchDataAsync, FetchComplete, then either OnActivated or GiveUp. The
 * steps after the check are joined by ContinueOnMainLoop, so callers get control back before the
 * values arrive and can watch isDone. The getters can be called meanwhile, and give defaults or
 * earlier values.
 */
namespace Quorrel.Services;

/// <summary>Fetches the remote values once a launch, and reads them by key.</summary>
public sealed class RemoteConfigHandler : Singleton<RemoteConfigHandler>
{
    public static DependencyStatus dependencyStatus { get => State.Status; private set => State.Status = value; }

    /// <summary>The fetch of this launch has an outcome, good or bad.</summary>
    public static bool isDone { get => State.IsDone; private set => State.IsDone = value; }

    private static IRemoteConfigService Service => App.Current.Service<IRemoteConfigService>();

    /// <summary>
    /// Progress is held by the current App and not in static fields, so the status and the flag
    /// belong to that App.
    /// </summary>
    private static Progress State => App.Current.State<Progress>();

    public static string GetStringData(string key) => Service.GetString(key);

    public static bool GetBoolData(string key) => Service.GetBool(key);

    public static double GetDoubleData(string key) => Service.GetDouble(key);

    public static long GetLongData(string key) => Service.GetLong(key);

    public static byte[] GetByteArrayData(string key) => Service.GetBytes(key);

    public static void CheckApp()
    {
        // Cleared first, so a repeated call does not show the outcome of the previous fetch while
        // the new one runs.
        isDone = false;
        Service.CheckDependencies(static status =>
        {
            dependencyStatus = status;
            if (status == DependencyStatus.Available)
                InitializeService();
        });
    }

    public static void InitializeService()
    {
        // The defaults are handed over before the fetch starts, so the getters have something to
        // fall back on if it brings nothing.
        Service.SetDefaultsAsync(RemoteConfigKeys.Defaults).ContinueOnMainLoop(static _ => FetchDataAsync());
        App.Current.Service<IAnalyticsService>().GetInstallationTokenAsync();
    }

    /// <summary>
    /// No stored value is younger than a zero age, so this asks the service for fresh values
    /// instead of accepting those at hand.
    /// </summary>
    public static void FetchDataAsync() => Service.FetchAsync(TimeSpan.Zero).ContinueOnMainLoop(FetchComplete);

    public static void FetchComplete(Task fetch)
    {
        // This switch just logs how the task ended. What happens next depends on LastFetchStatus
        // below, so a task that ran to its end can still lead to GiveUp.
        Log.Info(fetch switch
        {
            { IsCanceled: true } => "Fetch canceled.",
            { IsFaulted: true } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        switch (Service.LastFetchStatus)
        {
            case FetchStatus.Success:
                // Fetched values do not reach the getters until they are activated, so finishing
                // waits for this second task.
                Service.ActivateAsync().ContinueOnMainLoop(static _ => OnActivated());
                break;
            case FetchStatus.Throttled:
                // The invariant culture keeps the time in the same form whatever the device's
                // language.
                GiveUp(FormattableString.Invariant($"Fetch throttled until {Service.ThrottledUntil:G}"));
                break;
            case FetchStatus.Error:
                GiveUp("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                GiveUp("Latest Fetch call still pending.");
                break;
        }
    }

    public static void DisplayData()
    {
        Log.Info("Current Data:");
        Log.Info($"{RemoteConfigKeys.INTER_SESSION_START}: {GetStringData(RemoteConfigKeys.INTER_SESSION_START)}");
        Log.Info($"{RemoteConfigKeys.IS_SHOW_BANNER}: {GetBoolData(RemoteConfigKeys.IS_SHOW_BANNER)}");
        Log.Info($"{RemoteConfigKeys.IS_REQUIRE_WIFI}: {GetBoolData(RemoteConfigKeys.IS_REQUIRE_WIFI)}");
        Log.Info($"{RemoteConfigKeys.TEST_SEGMENT}: {GetStringData(RemoteConfigKeys.TEST_SEGMENT)}");
    }

    private static void OnActivated()
    {
        // Set before the event is posted, so a listener that checks isDone already sees true and
        // reads the activated values.
        isDone = true;
        GameManager.Instance.PostEvent(EventID.UpdateRemoteConfig);
        DisplayData();
    }

    private static void GiveUp(string reason)
    {
        // Ends the wait without posting UpdateRemoteConfig, since no new values were activated.
        // The getters go on giving what was active before, or the defaults.
        isDone = true;
        Log.Info(reason);
    }

    private sealed class Progress
    {
        /// <summary>
        /// The state before CheckApp has heard from the service.
        /// </summary>
        public DependencyStatus Status = DependencyStatus.UnavailableOther;
        public bool IsDone;
    }
}
