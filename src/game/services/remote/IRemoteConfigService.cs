namespace Quorrel.Services;

/// <summary>How the last fetch of remote values went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>The outside service for values that change without a new build.</summary>
/// <remarks>A getter gives the activated value, else the default, else the empty value of its type.</remarks>
public interface IRemoteConfigService : IDependentService
{
    FetchStatus LastFetchStatus { get; }

    DateTime ThrottledUntil { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the values, unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();

    string GetString(string key);

    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    byte[] GetBytes(string key);
}
