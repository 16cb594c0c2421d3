/*
 * Checks which controls the home screen offers by level and mode, and that taps on them act only
 * as often as they should. Shown turns the visible controls into one string, so a single
 * comparison catches a missing door as well as one too many. The other tests cover repeated taps
 * on play, the quiet time before an interstitial and the room made for the banner.
 */
namespace Quorrel.Tests.Screens;

public sealed class HomePanelTests : ScreenTest
{
    /// <summary>
    /// Shown lists names in this order, so expected strings have to follow it, and a control that
    /// is not listed here goes unnoticed.
    /// </summary>
    private static readonly string[] Controls =
    [
        "tapToPlayBtn", "settingBtn", "goBtn", "endlessGoBtn", "inventoryBtn", "shopBtn", "luckySpinBtn", "giftBoxUI",
        "endlessMode", "classicMode", "vezidivUreMode", "adventureMode",
    ];

    private string Shown => string.Join(' ', Controls.Where(control => Driver.IsShown($"HomePanel.{control}")));

    [Theory]
    [InlineData(1, "tapToPlayBtn")]
    [InlineData(2, "settingBtn goBtn")]
    [InlineData(3, "settingBtn goBtn inventoryBtn")]
    [InlineData(4, "settingBtn goBtn inventoryBtn shopBtn luckySpinBtn giftBoxUI")]
    public void TheDoorsAppearAtTheirLevels(int level, string expected)
    {
        Driver.LaunchAtLevel(level);
        Assert.Equal(expected, Shown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALevelStartsOnceHoweverOftenItIsTapped(int level)
    {
        Driver.LaunchAtLevel(level).StartLevel();
        for (int i = 0; i < 3; i++)
            Driver.Tap(540, 1746);
        Driver.Tap(119, 168);
        Driver.Wait(0.5);

        // One counted game shows that the later taps started nothing more, and the missing window
        // that the last tap opened nothing over the level.
        Assert.Equal(1, Profile.GameCount);
        Assert.Null(Window);
    }

    [Fact]
    public void BothPairsOfModeSwitchesWorkInOneLaunch()
    {
        const string Doors = "settingBtn goBtn inventoryBtn shopBtn luckySpinBtn giftBoxUI";
        // Both prefs are written before the launch, so the switch to endless finds the tutorial
        // done and a theme chosen.
        Driver.SetPref("endless_tutorial", true).SetPref("theme_chosen", 2).LaunchAtLevel(10, segment: 1501);
        Driver.Tap("HomePanel.endlessMode");
        Assert.Equal((GameMode.Endless, $"{Doors} classicMode"), (Profile.GameMode, Shown));
        Driver.Tap("HomePanel.classicMode");

        // Segment 1501 showed the first pair of switches. The new segment is entered without a
        // restart, and the level is loaded again before the second pair is used.
        Driver.EnterDebugSegment(1601);
        GameController.Instance.LoadLevel(isReplay: true);
        Driver.Tap("HomePanel.vezidivUreMode");
        Assert.Equal((GameMode.Endless, "settingBtn endlessGoBtn adventureMode"), (Profile.GameMode, Shown));
        Driver.Tap("HomePanel.adventureMode");
        Assert.Equal((GameMode.Classic, $"{Doors} vezidivUreMode"), (Profile.GameMode, Shown));
    }

    [Fact]
    public void ADoorAsksForAnInterstitialOnlyAfterTwentyQuietSeconds()
    {
        Driver.LaunchAtLevel(4, segment: 2001);
        HomePanel home = Driver.Get<HomePanel>("HomePanel");
        // The visit to the settings starts the quiet time again: 34 seconds have passed in all,
        // but only 19 since that window closed, so the first request must be refused.
        Driver.Run("""
            wait 15
            tap HomePanel.settingBtn
            tap SettingPopup.closeBtn
            wait 19
            """);
        home.CheckShowAds("inventory");
        Driver.Run("""
            wait 2
            expect events "ad_interstitial_show" = 0
            """);
        // Now 19 + 2 seconds have been quiet, which also shows that the refused request did not
        // restart the count.
        home.CheckShowAds("inventory");
        Driver.Run("""until events "ad_interstitial_show" = 1""");
    }

    [Fact]
    public void TheBannerPushesTheTopRowDownOnce()
    {
        Driver.Run("""remote "is_show_banner" "false" """);
        Driver.LaunchAtLevel(2);
        float[] before = TopRow();
        // The flag changes between a quit and a launch, so both rows are measured in a fresh game.
        Driver.Run("""
            quit
            remote "is_show_banner" "true"
            launch
            """);
        // Down is a smaller y, so the row moves by -100. The level load afterwards must not take
        // off another 100, which a shift applied to the current position would do.
        Assert.Equal(before.Select(y => y - 100), TopRow());
        GameController.Instance.LoadLevel(isReplay: true);
        Driver.Wait(0.5);
        Assert.Equal(before.Select(y => y - 100), TopRow());

        float[] TopRow() =>
            [Y("HomePanel.settingBtn"), Y("HomeTimeline.goldBar"), Y("HomeTimeline.highScoreBar")];

        float Y(string path) => Driver.FindNode(path)!.LocalPosition.Y;
    }
}
