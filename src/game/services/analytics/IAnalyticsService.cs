/*
 * Takes the events, user properties and user id that AnalyticsTrackingBase passes on, mostly once
 * BaseTracking has seen the dependency check succeed.
 */
namespace Quorrel.Services;

/// <summary>The main analytics service.</summary>
public interface IAnalyticsService : IDependentService
{
    /// <summary>
    /// The constructor of AnalyticsTrackingBase calls this before BaseTracking starts the
    /// dependency check.
    /// </summary>
    void SetCollectionEnabled(bool isEnabled);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);

    Task<string> GetInstallationTokenAsync();
}
