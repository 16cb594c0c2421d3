/*
 * Turns game events into calls on the analytics service. Reports go through the Service property,
 * which gives null until the service is initialised, so the conditional calls then do nothing.
 * Pairs in a dictionary are first flattened into one text by GameUtils.ParseToString. The only
 * state is the reward location, held in the app's state: TrackAdImpression reads it and then
 * clears it.
 */
using SecondAnalytics.Utilities;

namespace SecondAnalytics;

/// <summary>Reports to the second analytics service. What comes before it is initialised is dropped.</summary>
public static class TrackingManager
{
    /// <summary>Where the last rewarded video was asked for, until its revenue has been reported.</summary>
    public static string rewardLocation
    {
        get => App.Current.State<Reward>().Location;
        set => App.Current.State<Reward>().Location = value;
    }

    private static ISecondAnalyticsService? Service =>
        App.Current.Service<ISecondAnalyticsService>() is { IsInitialized: true } service ? service : null;

    public static void StartLevel(int level, string environment) => Report(Progression.Started, level, environment);

    public static void CompleteLevel(int level, string environment) =>
        Report(Progression.Completed, level, environment);

    public static void FailLevel(int level, string environment) => Report(Progression.Failed, level, environment);

    public static void CustomEvent<T>(string eventName, IReadOnlyDictionary<string, T> paramAndValue) =>
        CustomEvent(eventName, GameUtils.ParseToString(paramAndValue));

    public static void CustomEvent(string eventName, string value) => Service?.CustomEvent(eventName, value);

    public static void OnButtonClicked(string btnName, string value = "")
    {
        var pairs = new Dictionary<string, string> { ["name"] = btnName };
        // An empty or null value is left out, so a plain click sends just the name pair.
        if (!string.IsNullOrEmpty(value))
            pairs["value"] = value;
        CustomEvent("Button_clicked", pairs);
    }

    /// <summary>
    /// An empty level becomes null, the value that the service takes by default when there is no
    /// level.
    /// </summary>
    public static void AdEvent(AdEventType adType, string location, string level = "") =>
        Service?.AdEvent(adType.ToString(), location, string.IsNullOrEmpty(level) ? null : level);

    public static void TrackAdImpression(string adFormat, string revenue, string adNetwork, string adUnitId)
    {
        // Casing is ignored, so "REWARDED" counts as a reward, while "BANNER" is reported with the
        // location "None".
        bool isReward = adFormat.Contains("reward", StringComparison.OrdinalIgnoreCase);
        CustomEvent("ad_impression", new Dictionary<string, string>
        {
            ["Type"] = adFormat,
            ["location"] = isReward ? rewardLocation : "None",
            ["revenue"] = revenue,
            ["ad_network"] = adNetwork,
            ["ad_unit"] = adUnitId,
            ["current_level"] = Prefs.GetInt(BasePropertyNames.BEST_LEVEL, 1).ToText(),
        });
        // Cleared after the pairs are built, even if the event was dropped. Other formats leave
        // the location alone for the reward's own report.
        if (isReward)
            rewardLocation = "";
    }

    private static void Report(Progression progression, int level, string environment) =>
        Service?.ProgressionEvent(progression, environment, "level_" + level.ToText());

    private sealed class Reward
    {
        public string Location = "";
    }
}
