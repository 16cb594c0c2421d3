namespace Quorrel.Services;

public enum Progression
{
    Started,
    Completed,
    Failed,
}

/// <summary>The kinds of ad that the second analytics service tells apart. They are sent by name.</summary>
public enum AdEventType
{
    Interstitial,
    Reward,
    Banner,
    OpenApp,
}

/// <summary>The second analytics service. The values of an event travel as one text of pairs.</summary>
public interface ISecondAnalyticsService
{
    event Action? RemoteConfigsUpdated;

    bool IsInitialized { get; }

    void Initialize();

    void StartPushNotifications();

    void ProgressionEvent(Progression progression, string environment, string stage);

    void CustomEvent(string name, string pairs);

    void AdEvent(string adType, string location, string? levelId = null);

    void RetrieveRemoteConfigs();

    string GetRemoteConfig(string key, string defaultValue);
}
