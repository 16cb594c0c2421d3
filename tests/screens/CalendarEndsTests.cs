namespace Quorrel.Tests.Screens;

/// <summary>The first and the last days that a device's clock can show, with every window that keeps time.</summary>
public sealed class CalendarEndsTests : ScreenTest
{
    private const int TeamSegment = 1601;

    public static TheoryData<DateTime, DateTime> Weeks => new()
    {
        { DateTime.MinValue, DateTime.MinValue.AddDays(7) },
        { new DateTime(9999, 12, 24, 23, 58, 0), new DateTime(9999, 12, 31, 23, 58, 0) },
    };

    /// <summary>
    /// The first visit opens a profile in a team; the second, a week later, finds the season's end and the login gift.
    /// Each turns the wheel, takes a gift from the box, wins a level, looks at the board and starts the game again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weeks))]
    public void AWeekAtAnEndOfTheCalendarPlaysWithoutAnError(DateTime first, DateTime second)
    {
        Driver.SetClock(first);
        Driver.SetPref(EndlessKeys.PASS_TUTORIAL, true).SetPref(EndlessKeys.THEME_CHOSEN, ThemeData.WildCatId);
        Driver.LaunchAtLevel(GameManager.LevelsBeforeDailyGifts, TeamSegment);
        Visit(isNewSeason: false);

        Driver.Quit();
        Driver.SetClock(second);
        Driver.Launch();
        Visit(isNewSeason: true);
        Assert.Equal(2, Profile.LuckySpinTimes);
    }

    /// <summary>The debug window's replay of the daily gift reaches back a day, which the first day has not.</summary>
    [Fact]
    public void TheDebugWindowReachesBackNoFurtherThanTheFirstDay()
    {
        Driver.SetClock(DateTime.MinValue.AddHours(12));
        Driver.LaunchAtLevel(2).OpenDebugWindow();
        Driver.Type("CheatPopup.passwordField", Driver.Settings.AccessCode);
        Driver.Tap("CheatPopup.testDailyBtn");
        Driver.Wait(1);
        Assert.Equal(DateTime.MinValue, Profile.DailyTime);
    }

    private void Visit(bool isNewSeason)
    {
        // A login gift comes a moment after the launch.
        List<string> shown = [];
        Driver.Wait(3);
        FollowWindows(shown);

        int spins = Profile.LuckySpinTimes + 1;
        Driver.Tap("HomePanel.luckySpinBtn");
        Driver.Tap("LuckySpin.spinBtn");
        Driver.UntilSpinIsOver(spins);
        Driver.Tap("LuckySpin.closeBtn");
        Driver.Until(() => Window is null);

        Driver.Tap("GiftBoxReward.giftBoxButton");
        Driver.Tap("RewardGiftBoxPopup.getGiftButton");
        Driver.Tap("RewardGiftBoxPopup.closeButton");
        Driver.Until(() => Window is null);

        Driver.WinLevel();
        Driver.Tap("CompletePopup.claimBtn");
        FollowWindows(shown);
        if (isNewSeason)
            Assert.Contains(ScreenIds.DailyPopup, shown);

        Driver.SwitchToEndless();
        if (isNewSeason)
            Driver.TapThroughSeasonEnd(ThemeData.HomeCatId);
        else
            Driver.Until(() => Driver.Text("LeaderBoardController.seasonText") == "SEASON 1 END");

        Driver.Quit();
        Driver.Launch();
    }

    /// <summary>Turns down the skins that are offered, until the home screen is back.</summary>
    private void FollowWindows(List<string> shown) => Driver.Until(() =>
    {
        if (Window is { } window && !shown.Contains(window))
            shown.Add(window);
        if (Window == ScreenIds.RewardedPopup && Driver.CanTap("RewardedPopup.noThankBtn"))
            Driver.Tap("RewardedPopup.noThankBtn");
        return Window is null && GameStates.Instance.GameState == GameState.Pause;
    });
}
