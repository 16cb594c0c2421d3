/*
 * Checks the windows that interrupt the player: no internet, the update notice and the rating. The
 * Driver sets the network, the platform and the remote values, and suspend and resume make the
 * game look at the connection again. The tests then read the open window, the time scale and what
 * the device was asked to open.
 */
namespace Quorrel.Tests.Screens;

public sealed class PromptTests : ScreenTest
{
    [Theory]
    [InlineData(true, "true", null)]
    [InlineData(false, "false", null)]
    [InlineData(false, "true", ScreenIds.NoInternet)]
    public void OnlyAPhoneThatMustBeOnlineIsStopped(bool isDesktop, string required, string? window)
    {
        Driver.Settings = Driver.Settings with { DesktopPlatform = isDesktop };
        Driver.Run($"""
            remote "is_require_wifi" "{required}"
            launch
            network off
            suspend
            resume
            wait 1
            """);
        // Being offline matters only when both conditions hold: a desktop passes though the value
        // is true, and a phone passes when it is false.
        Assert.Equal(window, Window);
    }

    [Fact]
    public void TheNoInternetWindowStopsTimeAtEveryOpeningAndNeverPilesUp()
    {
        Driver.Run("""
            setting "DesktopPlatform" false
            network off
            launch
            """);
        for (int i = 0; i < 2; i++)
        {
            // Retrying while offline must leave the window up and time stopped. Once online, a
            // single tap has to clear the screen; a second copy, opened by the resume on top of an
            // earlier one, would still be there.
            Driver.Run("""
                network off
                suspend
                resume
                tap NoInternetPopup.retryBtn
                expect timescale = 0
                network on
                tap NoInternetPopup.retryBtn
                expect window = ""
                expect timescale = 1
                """);
        }
    }

    [Fact]
    public void TheUpdateNoticeOpensTheStoreOnceForEachTap()
    {
        Driver.Launch();
        for (int taps = 1; taps <= 2; taps++)
        {
            Driver.OpenWindow(ScreenIds.NotifiPopup);
            Driver.Tap("UpdateNotifier.updateButtons");
            Assert.Equal(taps, Driver.Device.Opened.Count);
            UIFrame.Instance.CloseAllWindows();
        }
    }

    [Theory]
    [InlineData("rateBtn", true)]
    [InlineData("noBtn", false)]
    public void OnlyARefusedRatingIsFollowedByAnInterstitial(string answer, bool isRated)
    {
        Driver.Settings = Driver.Settings with { StoreUrl = "https://store.example" };
        Driver.LaunchAtLevel(12).Wait(60);
        Driver.OpenWindow(ScreenIds.RatePopup);
        Driver.Tap($"RatePopup.{answer}");
        Assert.Equal((isRated, isRated, null), (Profile.IsRate, Driver.Device.Opened.Count == 1, Window));
        // A given rating opens the store and shows no ad; a refusal brings the one for next_level.
        AssertInterstitial(isRated ? null : "next_level");
    }

    [Fact]
    public void ComingBackOfflineWhileTheCoverIsUpDoesNotKeepItThere()
    {
        Driver.Settings = Driver.Settings with { DesktopPlatform = false };
        Driver.Device.IsReachable = false;
        // The test goes on as soon as the cover is up, so that the suspend and resume fall into
        // the launch itself.
        Driver.Start().Until(() => Driver.IsShown("Fade"));
        Driver.Run("""
            suspend
            resume
            until window = "UI/NoInternetPopup"
            network on
            tap NoInternetPopup.retryBtn
            expect timescale = 1
            """);
    }
}
