namespace Quorrel.Services;

/// <summary>The analytics facade of this game.</summary>
public sealed class BrimgaleAnalyticsTracking : AnalyticsTrackingBase;
