/*
 * Interrupts the game at the moment a rewarded video has been earned and checks that the reward
 * was saved by then. WatchUntilEarned brings a test to that moment, after which it kills, quits or
 * closes the card, relaunches and compares holdings. The opposite cases are here too: a video
 * closed early pays nothing, and time spent under a video is not play time.
 */
using Quorrel.Offline;

namespace Quorrel.Tests.Screens;

/// <summary>Once a video's card says that the reward is earned, it is the player's, whatever comes next.</summary>
public sealed class EarnedRewardTests : ScreenTest
{

    /// <summary>
    /// With the manual outcome the card stays up until the test taps it, which leaves room to end
    /// the game underneath. xUnit builds the class anew for each test, so the setting holds for all
    /// of them.
    /// </summary>
    public EarnedRewardTests() => Driver.Services.Ads = AdOutcome.Manual;

    /// <summary>
    /// Three endings combine with two report threads. The last ending closes the card normally and
    /// finds the 40 coins before it quits; the others leave with the card still open.
    /// </summary>
    public static Combinations Endings => new(
        ["kill", "quit", "wait 0.5\ntap AdCard.continueBtn\nwait 1\nexpect pref \"Gold\" = 40\nquit"],
        [nameof(ReportThread.Background), nameof(ReportThread.Main)]);

    [Theory]
    [MemberData(nameof(Endings))]
    public void FreeCoinsOfTheShopArePaidOnceHoweverTheGameEnds(string ending, string reports)
    {
        Driver.Services.Reports = Enum.Parse<ReportThread>(reports);
        Driver.LaunchOwning(level: 5, gold: 0).OpenShop();
        Driver.Run("tap ShopPopup.rewardVideoBtn");
        WatchUntilEarned();
        Driver.Run($"{ending}\nlaunch\nexpect pref \"Gold\" = 40");
        // One counted video shows that the reward was not paid again at the relaunch. The coin
        // offer of the shop stands at 60 after the 40 that were paid.
        Assert.Equal((60, 1), (Profile.RewardCoinShop, Profile.RewardedAdsCount));
    }

    [Theory]
    [MemberData(nameof(RewardedButtons.WithSavedRewards), MemberType = typeof(RewardedButtons))]
    public void WhatAVideoPaysIsOnTheDiskWhileItsCardSaysSo(string video)
    {
        string button = RewardedButtons.Reach(Driver, video);
        string before = RewardedButtons.Holdings;
        Driver.Run($"tap {button}");
        WatchUntilEarned();
        string paid = RewardedButtons.Holdings;
        Driver.Run("kill\nlaunch");

        // Without a change in holdings, the comparison after the kill would pass even if the video
        // paid nothing.
        Assert.NotEqual(before, paid);
        Assert.Equal(paid, RewardedButtons.Holdings);
    }

    [Fact]
    public void TheBonusOfAWonLevelIsKeptThroughAKill()
    {
        Driver.LaunchAtLevel(2).StartLevel();
        Driver.Autoplay();
        Driver.UntilWindow(ScreenIds.CompletePopup);
        // The plain reward is already in this number, so anything above it comes from the video.
        int plain = Profile.Gold;

        Driver.Run("tap CompletePopup.claimRewardBtn");
        WatchUntilEarned();
        int paid = Profile.Gold;
        Driver.Run("kill\nlaunch");
        Assert.True(paid > plain);
        Assert.Equal((paid, 3), (Profile.Gold, Profile.Level));
    }

    [Fact]
    public void AFullDiskIsNotAskedAgainAtEveryFrameUnderTheVideoAndTakesTheRewardOnceItHasRoom()
    {
        Driver.ExpectsErrors = true;
        var disk = new Engine.FailingFileSystem(new MemoryFileSystem(), int.MaxValue);
        Driver.Files = disk;
        Driver.LaunchOwning(level: 5, gold: 0).OpenShop();
        // The disk starts to refuse only now, so the launch and its own saves go through.
        disk.FailAfter(0);
        Driver.Run("tap ShopPopup.rewardVideoBtn");
        WatchUntilEarned();
        Driver.Wait(1);
        int refusals = disk.Refusals;
        Driver.Wait(5);
        // Five more seconds under the card must add no refusal; a save tried at each frame would
        // raise the count.
        Assert.Equal(refusals, disk.Refusals);

        // Once there is room, closing the card must be enough to save the reward, since the kill
        // allows no later attempt.
        disk.Repair();
        Driver.Run("tap AdCard.continueBtn\nwait 1\nkill\nlaunch\nexpect pref \"Gold\" = 40");
    }

    [Fact]
    public void TimeUnderTheVideoIsNoPlayTime()
    {
        Driver.LaunchAtLevel(2).WinLevel();
        // Called for its effect, not its result: it brings the profile's play time up to this
        // moment, so that the difference covers only what follows.
        TrackingHelper.GetPlayTime();
        float before = Profile.PlayTime;
        double played = 0;
        // Adds up the frames in which the game is not suspended. The five seconds under the card
        // would push the sum beyond the upper limit of 3.
        Driver.FramePassed += () => played += Driver.Game.IsSuspended ? 0 : Time.Step;
        Driver.Run("""
            tap CompletePopup.claimRewardBtn
            until shown AdCard.countdown.earned = true
            wait 5
            tap AdCard.continueBtn
            wait 1
            """);
        TrackingHelper.GetPlayTime();

        Assert.InRange(played, 1, 3);
        Assert.Equal(before + played, Profile.PlayTime, 2 * Time.Step);
    }

    [Fact]
    public void AVideoClosedEarlyStillPaysNothing()
    {
        Driver.LaunchOwning(level: 5, gold: 0).OpenShop();
        Driver.Run("""
            tap ShopPopup.rewardVideoBtn
            wait 2.5
            tap AdCard.closeBtn
            wait 1
            quit
            launch
            expect pref "Gold" = 0
            """);
    }

    // A service reports on a thread of its own, in its own time, and the game hears it in the next frame: the frames
    // wait for that thread rather than run out while a busy machine starts it.
    private void WatchUntilEarned()
    {
        Driver.UntilHeard(() => Driver.IsShown("AdCard.countdown.earned"));
        Driver.Wait(0.05);
    }
}
