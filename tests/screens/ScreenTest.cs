using Quorrel.Offline;

namespace Quorrel.Tests.Screens;

/// <summary>The base of tests of the real game's screens.</summary>
public abstract class ScreenTest : DriverTest
{
    protected static void Post(EventID id, object? payload = null) => GameController.Instance.PostEvent(id, payload);

    /// <summary>That button has asked for the launch's only interstitial; without one, none was shown.</summary>
    protected void AssertInterstitial(string? button)
    {
        AnalyticsRecord? ad = Driver.Events.SingleOrDefault(e => e.Name == BrimEventName.AD_INTERSTITIAL_SHOW);
        Assert.Equal(button is not null, ad is not null);
        Assert.Contains(button ?? "", ad?.ToString() ?? "", StringComparison.Ordinal);
    }
}
