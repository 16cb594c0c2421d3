namespace Quorrel.Services;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The outside service that fills app-open ads.</summary>
public interface IAppOpenSdk
{
    void Initialize();

    /// <summary>The task fails, with the reason as its message, when there is no ad.</summary>
    Task<IAppOpenAd> LoadAsync(string adUnitId, ScreenOrientation orientation);
}

/// <summary>One loaded app-open ad, good for one showing. Its events may come on any thread.</summary>
public interface IAppOpenAd
{
    event EventHandler? Presented;

    event EventHandler<string>? FailedToPresent;

    event EventHandler? ImpressionRecorded;

    event EventHandler<AdValue>? Paid;

    event EventHandler? Dismissed;

    void Show();
}

/// <summary>What an ad earned, in millionths of the currency.</summary>
public readonly record struct AdValue(string CurrencyCode, long Micros);
