/*
 * Runs the profile through launches, suspensions and clock changes, and checks its timers, events
 * and analytics. Launching, waiting and moving the clock go through Driver, while Record collects
 * the events posted after it is called, so it has to come before the action under test. Remote
 * values are set up by Fetch, which runs a first launch to bring them in; a test that needs them
 * at load time relaunches afterwards. Property reads back what analytics was last told.
 */
using Quorrel.Offline;

namespace Quorrel.Tests.Profile;

public sealed class ProfileLifeTests : ProfileTest
{
    [Fact]
    public void PlayTimeCountsFromTheLaunchAndNotWhileSuspended()
    {
        Driver.Start().Wait(10);
        Driver.Suspend();
        Driver.MoveClock(TimeSpan.FromHours(1));
        Driver.Resume();
        Driver.Wait(5);
        Driver.Suspend();
        Assert.Equal(2, Driver.EventCount("level_end"));
        // A kill follows the second suspension at once, so the play time read after the next start
        // must have been stored by then.
        Driver.Kill();
        Driver.Start();

        // 10 + 5 seconds; counting the suspended hour would give 3615.
        Assert.Equal(15, Profile.PlayTime, 0.01f);
        Assert.Contains("\"inventoryNew\":{\"resources\":[]}", Prefs.GetString("dataCreatePlayerObscured"));
    }

    [Fact]
    public void ANewProfileReportsTheTrueUnixTimeInAnyTimeZone()
    {
        Driver.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null));
        Driver.Start().Wait(1);

        // Properties are dropped until the service is ready, so the profile is made anew once it is.
        Profile.ResetKey();
        Profile.IsFirstPlay();
        Driver.Frames(2);
        // This is 09:00:01 UTC on the test clock's day, the last second being the Wait(1). Local
        // time taken for UTC would be 25,200 seconds later.
        Assert.Equal("1894698001", Property("created_timestamp"));
    }

    [Fact]
    public void APurchaseNeedsTheCoinsAndIsAnnouncedAndReported()
    {
        Return(("Gold", 5));
        Driver.Wait(1);
        List<object?> changes = Record(EventID.ChangeGold);

        // 6 is one coin more than the 5 held, and the next line spends exactly all of them, so
        // both sides of the limit are tried.
        Assert.False(Profile.UpdateGold(6, isBuy: true));
        Assert.True(Profile.UpdateGold(5, isBuy: true));
        Profile.Level = 9;
        Driver.Frames(2);

        Assert.Equal((0, 1), (Prefs.GetInt("Gold"), changes.Count));
        // Amounts are padded to two digits, and a Level of 9 is reported as 10.
        Assert.Equal(["05", "00", "10"], [Property("coin_consumed"), Property("coin"), Property("level")]);
    }

    /// <summary>
    /// A stored 1403 stays only beside a remote 1402. A remote 1403, equal to the stored value,
    /// gives 1999 just as unreadable text does.
    /// </summary>
    [Theory]
    [InlineData("1402", 1403)]
    [InlineData("1403", 1999)]
    [InlineData("soon", 1999)]
    public void TheStoredTestValueOnlyStaysWhileTheRemoteTestRuns(string remote, int expected)
    {
        Fetch(("test_segment", remote));
        Relaunch(("Test Segment", 1403));
        // After Relaunch the profile has loaded but not started, so recording from here still
        // catches the event posted during the wait.
        List<object?> posted = Record(EventID.TestSegment);
        Driver.Wait(1);

        Assert.Equal([expected], posted);
    }

    [Theory]
    [InlineData("TRUE", "1999", true, true)]
    [InlineData("true", "1999", false, false)]
    [InlineData("true", "0", true, false)]
    [InlineData("true", "all", true, false)]
    [InlineData("yes", "1999", true, false)]
    public void AnUpdateIsForcedOnlyByBothRemoteValuesOnAnArmedProfile(
        string force, string segment, bool isArmed, bool opens)
    {
        Fetch(("force_update", force), ("test_segment", segment));
        // A new profile writes this key itself, so deleting it is what makes the profile unarmed.
        if (!isArmed)
            Prefs.Delete("Update LTV 3");
        Profile.PostEvent(EventID.LoadData2);

        Assert.Equal(opens ? ScreenIds.ForceUpdatePopup : null, Window);
    }

    [Fact]
    public void FreeCoinsCountDownInPlayTimeAcrossLaunchesAndPayMoreEachTime()
    {
        Driver.Start().Frame();
        Assert.True(Profile.IsOnline);
        Profile.RewardOnline();
        // 296.5 + 2.9 = 299.4 seconds of play are too few for the next reward, and one second more
        // is enough. The day added to the clock must not shorten that wait.
        Driver.Wait(296.5);
        Driver.MoveClock(TimeSpan.FromDays(1));

        Relaunch();
        List<object?> seconds = Record(EventID.UpdateTimeShop), badge = Record(EventID.ShopNotification);
        Driver.Wait(2.9);
        Assert.False(Profile.IsOnline);
        Driver.Wait(1);
        Assert.Equal([2, 1, 0, -1], seconds);
        Assert.Equal([true], badge);

        Profile.RewardOnline();
        Assert.Equal((40 + 60, 80, false), (Profile.Gold, Profile.RewardCoinShop, Profile.IsOnline));
    }

    [Fact]
    public void OneWheelCountdownRunsAtATimeAndLightsTheBadgeWhenTheSpinIsDue()
    {
        Driver.Start().Wait(1);
        List<object?> waits = Record(EventID.TimeWaitSpin), badge = Record(EventID.LuckySpinNotification);
        Profile.LuckySpinTimeGetSpin = Device.Now.AddSeconds(2);
        Profile.StartCoroutineSpin();
        Profile.StartCoroutineSpin();
        Driver.Wait(5);

        // Both calls post the full 2 seconds at once, but only one countdown goes on. Two of them
        // would post 1 and 0 twice and light the badge twice.
        Assert.Equal([2, 2, 1, 0], waits.Cast<TimeSpan>().Select(wait => wait.TotalSeconds));
        Assert.Equal([true], badge);
    }

    /// <summary>
    /// The values must be in place before Start, and the second of waiting gives the launch time to
    /// fetch them.
    /// </summary>
    private void Fetch(params (string Key, string Value)[] remote)
    {
        foreach ((string key, string value) in remote)
            Driver.Services.RemoteValues[key] = value;
        Driver.Start().Wait(1);
    }

    /// <summary>
    /// Takes the newest record of that name, and throws if there is none, so a property that was
    /// never sent fails the test.
    /// </summary>
    private string Property(string name) => (string)Driver.Analytics
        .Last(record => record.Kind == RecordKind.UserProperty && record.Name == name)
        .Parameters[0].Value;
}
