namespace Quorrel.Services;

/// <summary>Nearly everything in the game reports something, so this shorthand is open everywhere.</summary>
public static class Reporting
{
    public static AnalyticsTrackingBase Analytics => BaseTracking.Instance.analytics;
}
