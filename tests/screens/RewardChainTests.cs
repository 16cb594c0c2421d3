/*
 * Plays through the windows that follow a won level and checks which gifts come, in what order,
 * and what they leave in the profile. Driver starts the game at a chosen level; WinAndFollow wins
 * it, taps the claim button of CompletePopup and hands over to Follow, which answers window after
 * window until none is open and returns a story of short names. The button passed in, Wear or
 * Decline, is the one tapped in RewardedPopup. Follow ends by asserting that the game is paused,
 * so a test can call it just where the chain leads back to the home screen.
 */
namespace Quorrel.Tests.Screens;

public sealed class RewardChainTests : ScreenTest
{
    private const string Wear = "RewardedPopup.claimBtn";
    private const string Decline = "RewardedPopup.noThankBtn";

    /// <summary>
    /// Read afresh from the open window at each use, so the value changes when the same window
    /// moves on to its next gift. Follow relies on that.
    /// </summary>
    private DataSkin OnShow => Driver.Get<DataSkin>("RewardedPopup._dataSkin");

    [Fact]
    public void ANewPlayerMeetsEveryDoorAndGiftOnTheWayToLevelEight()
    {
        var story = new List<string>();
        string[] doors = ["inventoryBtn", "shopBtn", "luckySpinBtn", "giftBoxUI"];
        Driver.Launch();
        for (int level = 1; level < 8; level++)
        {
            // No door is shown at levels 1 and 2, one at level 3, and the four of them from level
            // 4 on.
            Assert.Equal(level < 3 ? 0 : level < 4 ? 1 : 4, doors.Count(door => Driver.IsShown("HomePanel." + door)));
            story.AddRange(WinAndFollow(Wear).Select(step => $"{level}: {step}"));
            Assert.Equal((level + 1, level + 1), (Profile.Level, GameController.Instance.Levelid));
        }

        // A road gift at level 7 is filtered out, so the test passes with or without it; the other
        // steps must match exactly.
        Assert.Equal(
            ["2: level gift", "3: wheel", "4: road gift", "5: daily", "5: login gift", "7: level gift"],
            story.Where(step => step != "7: road gift"));
        Assert.Equal(101, Profile.IdShibaGlassSkin);
        Assert.False(Profile.CheckInventoryNotification());
    }

    [Theory]
    [InlineData(false, Wear, "level gift, road gift")]
    [InlineData(false, Decline, "level gift, road gift")]
    [InlineData(true, Decline, "daily, login gift, level gift, road gift")]
    public void GiftsOfOneLevelFollowEachOtherToTheNextLevel(bool isFirstLogin, string button, string story)
    {
        // This level earns a gift, and has another on its road.
        const int level = 25;
        // A launch straight at level 25 still has the day's login ahead of it, which puts "daily,
        // login gift" first. The other cases use that login up at level 5, then restart at level
        // 25 with the pref written while the game is down.
        Driver.LaunchAtLevel(isFirstLogin ? level : 5);
        if (!isFirstLogin)
        {
            WinAndFollow(Wear);
            Driver.Quit();
            Driver.SetPref(GameManager.Fixed.LEVEL, level).Launch();
        }

        int target = Profile.TargetRewardLevel;
        // Copied before the win, because the granted gift leaves the profile's list; the
        // difference between the two lists is the gift to check.
        DataSkin[] roadGifts = [.. Profile.roadGifts];

        Assert.Equal(story, string.Join(", ", WinAndFollow(button)));
        DataSkin lastGift = Assert.Single(roadGifts.Except(Profile.roadGifts));
        Assert.Equal((target + 1, level + 1), (Profile.TargetRewardLevel, GameController.Instance.Levelid));
        // A declined gift leaves the list too, but its skin stays locked.
        Assert.Equal(
            button == Wear ? SkinItemType.Selected : SkinItemType.Lock,
            Profile.StatesOf(lastGift.skinType)[SkinIds.Entry(lastGift.skinId)]);
        Assert.Equal(button == Wear, Driver.Log.Infos.Contains("NO INTER AD : Show Reward"));
    }

    [Fact]
    public void ASkippedVideoLeavesTheChoiceAndADoubleTapMovesOnOnce()
    {
        Driver.LaunchAtLevel(2).WinLevel();
        Driver.Run($"ads skip\ntap CompletePopup.claimBtn\ntap {Wear}\nwait 10");
        Assert.Equal((ScreenIds.RewardedPopup, 300), (Window, Profile.IdCatSkin));

        // The listener is added after the skipped video, so the count covers just the two attempts
        // to move on: the tap, and a direct call that does not depend on the button still taking
        // taps.
        int loads = 0;
        GameController.Instance.RegisterListener(EventID.LoadLevel, () => loads++);
        RewardedPopup window = Driver.Get<RewardedPopup>("RewardedPopup");
        Driver.Tap(Decline);
        window.NextLevel();
        Driver.Wait(10);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void LoginDaysAreCountedWhenDueAndEndInTheirGifts()
    {
        Driver.LaunchAtLevel(5);
        WinAndFollow(Decline);

        // Gifts wait on days 1, 2, 3 and 5.
        (int Hours, string? Days, string Story)[] visits =
        [
            (14, null, ""),
            (1, "2/2 days", "daily, login gift"),
            (-72, null, ""),
            (96, "3/3 days", "daily, login gift"),
            (24, "4/5 days", "daily"),
        ];
        // The hours add up. From nine in the morning, 14 lead to 23:00 of the same day and 1 more
        // to midnight, which counts as day 2. Going back 72 counts nothing, and 96 forward ends 24
        // hours after the last counted login, as day 3.
        foreach ((int hours, string? days, string story) in visits)
        {
            Driver.Quit();
            Driver.MoveClock(TimeSpan.FromHours(hours));
            // Some visits bring no window, so running out of the four seconds is no failure here;
            // the expected text is then null.
            Driver.Launch().TryUntil(() => Window is not null, seconds: 4);
            Assert.Equal(days, Driver.Text("DailyPopup.processTxt"));
            Assert.Equal(story, string.Join(", ", Follow(Decline)));
        }
    }

    [Fact]
    public void TheDailyWindowKeepsItsGiftWhenItComesBackFromUnderAnother()
    {
        Driver.LaunchAtLevel(5).WinLevel();
        Driver.Tap("CompletePopup.claimBtn");
        Driver.UntilWindow(ScreenIds.DailyPopup);
        Driver.OpenWindow(ScreenIds.DecoPopup);
        UIFrame.Instance.CloseCurrentWindow();

        Driver.UntilWindow(ScreenIds.RewardedPopup);
        Assert.Equal(Profile.dayLogins[0], OnShow);
        Assert.Equal(["login gift"], Follow(Decline));
    }

    [Fact]
    public void ThePercentBarOpensTheRewardWindowWhenItIsFullAndNoSkinComesOfIt()
    {
        Driver.LaunchAtLevel(2);
        // Set before the window opens, so that this one opening fills the bar. Afterwards the
        // percentage is back at 0 and the worn cat is still 300, although Wear was tapped.
        Profile.RewardBonusPercent = 80;
        Driver.OpenWindow(Rewarded.Path);
        Driver.UntilWindow(ScreenIds.RewardedPopup);
        Driver.Tap(Wear);
        Driver.Until(() => Window is null);
        Assert.Equal((0, 300), (Profile.RewardBonusPercent, Profile.IdCatSkin));
    }

    [Fact]
    public void TheDailyWindowWaitsForARunThatWasStartedBeforeIt()
    {
        Driver.LaunchAtLevel(8).Quit();
        Driver.SetPref(GameManager.Fixed.IS_FIRST_PLAY, false).Launch().GetCaught();
        // The run began first, so the daily window is not even registered yet; it comes once the
        // run has ended.
        Assert.False(UIFrame.Instance.IsScreenRegistered(ScreenIds.DailyPopup));

        Driver.UntilWindow(ScreenIds.DailyPopup);
        Assert.Equal(GameState.Pause, GameStates.Instance.GameState);
    }

    [Fact]
    public void ALoginGiftIsKeptByAGameKilledInTheRunThatKeptItsWindowWaiting()
    {
        Driver.LaunchAtLevel(8).Quit();
        Driver.SetPref(GameManager.Fixed.IS_FIRST_PLAY, false).Launch().StartLevel();
        Driver.Wait(3);
        // Killed in mid-run rather than quit, so the login and its gift must have been saved by
        // then. The next launch on the same day shows no window but finds the gift counted.
        Driver.Kill();
        Driver.Launch().Wait(3);
        Assert.Equal((null, 1), (Window, Profile.IdLoginReward));

        // The gifts wait on days 1 and 2.
        Driver.Quit();
        Driver.MoveClock(TimeSpan.FromDays(1));
        Driver.Launch().TryUntil(() => Window is not null, seconds: 4);
        Assert.Equal("2/2 days", Driver.Text("DailyPopup.processTxt"));
        Assert.Equal(["daily", "login gift"], Follow(Decline));
    }

    private List<string> WinAndFollow(string button)
    {
        Driver.WinLevel();
        Driver.Tap("CompletePopup.claimBtn");
        Driver.Until(() => Window != ScreenIds.CompletePopup);
        return Follow(button);
    }

    /// <summary>Goes through whatever windows come, until the home screen is free, and tells what they were.</summary>
    private List<string> Follow(string button)
    {
        var story = new List<string>();
        while (Window is { } window)
        {
            Driver.UntilWindow(window);
            if (window == ScreenIds.DailyPopup)
            {
                story.Add("daily");
                // Nothing is tapped here: the daily window gives way to the next one by itself.
                Driver.Until(() => Window != window);
            }
            else if (window == ScreenIds.LuckySpin)
            {
                story.Add("wheel");
                Driver.Tap("LuckySpin.closeBtn");
            }
            else
            {
                DataSkin gift = OnShow;
                story.Add(gift.buyType switch
                {
                    SkinSource.Level => "level gift",
                    SkinSource.Road => "road gift",
                    _ => "login gift",
                });
                Driver.Tap(button);
                // Two gifts in a row can share one RewardedPopup, so a change of gift counts as
                // progress as well as a closed window. Window is tested first because OnShow needs
                // an open one.
                Driver.Until(() => Window is null || OnShow != gift);
            }
        }

        Driver.Wait(1);
        Assert.Equal(GameState.Pause, GameStates.Instance.GameState);
        return story;
    }
}
