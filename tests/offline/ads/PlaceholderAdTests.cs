/*
 * Plays placeholder ads through a scripted driver and checks when a video pays, when the game is
 * suspended and which touches get through. The constructor sets the ad outcome to manual before
 * the game is launched, so the scripts close the ad card themselves. A test launches, asks for an
 * ad and then lets the driver run, since the card comes up in later frames; the reward callbacks
 * are counted in one shared field.
 */
using Quorrel.Offline;
using Quorrel.Tests.Services;

namespace Quorrel.Tests.Offline;

public sealed class PlaceholderAdTests : ServiceTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the count starts at 0 every time.
    /// </summary>
    private int paid;

    public PlaceholderAdTests() => Services.Ads = AdOutcome.Manual;

    /// <summary>
    /// The limit lies between 2.8 and 3.1 seconds. In the last case only 1 + 1 seconds count,
    /// because the 10 spent suspended are not watched, so nothing is paid.
    /// </summary>
    [Theory]
    [InlineData("wait 2.8\nexpect shown AdCard.continueBtn = false\ntap AdCard.closeBtn", 0)]
    [InlineData("wait 1\nback", 0)]
    [InlineData("wait 3.1\ntap AdCard.closeBtn", 1)]
    [InlineData("tap AdCard.continueBtn", 1)]
    [InlineData("wait 1\nsuspend\nwait 10\nresume\nwait 1\ntap AdCard.closeBtn", 0)]
    public void AVideoPaysAfterThreeSecondsOfWatching(string script, int reward)
    {
        Launch();
        ShowVideo(() => paid++);
        Driver.Run(script + "\nwait 1\nexpect ad = false");

        Assert.Equal(reward, paid);
    }

    [Fact]
    public void TheGameIsSuspendedOnceFromTheFrameAfterTheRequestUntilTheAdIsClosed()
    {
        Launch();
        Ads.ShowInterstitialAds("shop");
        Assert.False(Driver.Game.IsSuspended);
        // The request itself suspends nothing, so this is the last frame the game runs. The same
        // number after three more waits proves that it stood still.
        long frame = Time.Frame;

        Driver.Run("wait 1\nsuspend\nwait 1\nresume\nwait 1\ntap 540 1700");
        Assert.Equal((frame, 1), (Time.Frame, Driver.EventCount("level_end")));

        Driver.Run("tap AdCard.closeBtn\nwait 0.5");
        Assert.True(Time.Frame > frame);
        Assert.Equal(0, Driver.Game.Input.TouchCount);
    }

    [Fact]
    public void AVideoCanBeAskedForWhileAnInterstitialIsComingUpWithoutHarm()
    {
        Launch();
        Ads.ShowInterstitialAds("shop");
        ShowVideo(() => paid++);
        // The interstitial holds the screen, so the video fails with one event and pays nothing.
        // The single payment at the end therefore comes from the second request.
        Driver.Run("tap AdCard.closeBtn\nwait 0.5\nexpect ad = false\nexpect events \"ad_rv_fail\" = 1");

        ShowVideo(() => paid++);
        Driver.Run("tap AdCard.continueBtn\nwait 0.5");
        Assert.Equal(1, paid);
    }

    [Fact]
    public void ATouchOnTheRectangleDoesNotReachTheGame()
    {
        Launch();
        Ads.ShowMRecAds(new Vector2(540, 960));

        // The rectangle around y 960 covers 1200 but not 1220, which pins its edge between the
        // two.
        Driver.Tap(540, 1200);
        Assert.Equal(0, Driver.Game.Input.TouchCount);
        Driver.Tap(540, 1220);
        Assert.Equal(1, Driver.Game.Input.TouchCount);
    }

    [Fact]
    public void WithPlaceholdersSwitchedOffNothingAppearsAndAVideoPaysAtOnce()
    {
        Services.RemoteValues["is_oaa_enable"] = "true";
        Driver.Settings = Driver.Settings with { PlaceholderAds = false };
        Launch();

        Assert.False(Ads.ShowInterstitialAds("shop"));
        Ads.ShowMRecAds(new Vector2(540, 960));
        Ads.DisplayBanner("home");
        AdvertisementService.Instance.ShowOpenAppAds();
        // The second round shows that a paid video does not block the next one.
        for (int video = 1; video <= 2; video++)
        {
            ShowVideo(() => paid++);
            Driver.Frames(4);
            Assert.Equal(video, paid);
        }

        Assert.Empty(Driver.Playing.Ads.ViewAreas);
        Assert.Equal(0, Driver.EventCount("level_end"));
    }
}
