/*
 * Plays the game through a driver and compares, as text, what the recording analytics services
 * received. Most tests launch at the home screen through the base class, whose NewEvents returns
 * the events since its last call, so calling it and ignoring the result clears the slate.
 * Driver.Analytics also holds user properties and the second service's records, which NewEvents
 * leaves to direct checks. Time comes from the driver's clock and frames, so durations can be
 * stated as numbers.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Quorrel.Offline;

namespace Quorrel.Tests.Services;

public sealed class AnalyticsTests : ServiceTest
{
    [Fact]
    public void EventsWaitInOrderForTheServiceWhilePropertiesAreDropped()
    {
        // An empty node replaces the real game, so that no events but the test's own are recorded.
        Driver.Start(() => new Node("Empty"));
        BaseTracking.Instance.Init();
        Analytics.EventCompleteLevel(7);
        // Set before the first frame, this property is lost, while the events on either side of it
        // wait and come out in order.
        Analytics.SetUserProperty("Early", "Lost");
        Analytics.EventTestSegment(5);
        Assert.Empty(Driver.Analytics);

        Driver.Frame();
        Analytics.SetUserProperty("Late", "Kept");
        Analytics.BannerClick();
        Driver.Frame();

        // Both name and value of the property arrive in lower case. It was set before the banner
        // click but is recorded after it, so events and properties do not share one order of
        // calls.
        Assert.Equal(
            ["complete_lv_7", "test_segment value=05", "banner_click", "late value=kept"],
            Driver.Analytics.Select(record => record.ToString()));
    }

    [Fact]
    public void ANewProfileTellsWhenItWasMadeAndItsSegmentOnceTheServiceIsReady()
    {
        Driver.Run("clock 2030-01-15T09:00:00");
        Driver.Start().Wait(1);
        // 1894698000 is 09:00 on 15 January 2030 in Unix seconds, the time set on the clock above.
        Assert.Equal(
            ["created_timestamp value=1894698000", $"test_segment value={Profile.endlessTestSegment:00}"],
            FirstLaunchProperties());

        // The second start finds the saved profile, so neither property is sent again.
        Driver.Quit();
        Driver.Start().Wait(1);
        Assert.Empty(FirstLaunchProperties());

        // The query is lazy and reads Driver.Analytics when an assertion enumerates it, so one
        // function serves both launches.
        IEnumerable<string> FirstLaunchProperties() => Driver.Analytics
            .Where(record => record.Kind == RecordKind.UserProperty)
            .Where(record => record.Name is "created_timestamp" or "test_segment")
            .Select(record => record.ToString());
    }

    [Fact]
    public void WithoutTheirDependenciesTheServicesSaySoAndTheGameGoesOn()
    {
        Services.Dependencies = DependencyStatus.UnavailableDisabled;
        Driver.ExpectsErrors = true;
        Driver.Start().Wait(3);
        Driver.StartLevel();

        const string Complaint = "Could not resolve all service dependencies: UnavailableDisabled";
        // The count is exact: a repeated complaint fails the test just as a missing one does.
        Assert.Equal(3, Driver.Log.Errors.Count(error => error == Complaint));
        Assert.Empty(Driver.Events);
    }

    [Fact]
    public void DurationsCountFromTheLaunchAndFromTheLevelStartAndAreZeroBeforeIt()
    {
        Launch();
        Driver.Run("suspend\nclock +1h\nresume");
        // No level has started, so the hour spent suspended does not show up as a duration.
        Assert.Equal(
            ["level_end level_id=01 level_retry=00 result=quit ingame_action_count=0 ingame_duration=0"], NewEvents());

        // Setting the start time by hand gives the duration a beginning without the events of a
        // real level start.
        TrackingHelper.timeStartLevel = Device.Now;
        Driver.Wait(2.5);
        TrackingHelper.InsActionCount();
        Driver.Frame();

        Assert.Equal(["ingame_action level_id=01 level_retry=00 ingame_duration=2.5 action_index=01"], NewEvents());
        // The property rounds 2.5 up to 3 and pads it to two digits, while the event above keeps
        // the fraction.
        Assert.Equal("current_level_time value=03", Driver.Analytics[^1].ToString());
        // The lower bound is the 0.5 seconds waited in Launch plus the 2.5 here. The upper bound
        // is the time of all frames run, which the suspended hour would far exceed.
        Assert.InRange(GameManager.Instance.PlayTime, 3, Driver.FrameCount * Time.Step);
    }

    [Fact]
    public void AClockTurnedBackGivesNoNegativeDurationAndTakesNoPlayTimeAway()
    {
        Launch();
        Driver.StartLevel();
        Driver.Wait(1);
        float played = GameManager.Instance.PlayTime;
        // Clears the events of the level start, so that Assert.Single below sees just the one from
        // suspending.
        NewEvents();

        Driver.Run("clock -1d\nsuspend\nresume");
        Assert.EndsWith("ingame_duration=0", Assert.Single(NewEvents()), StringComparison.Ordinal);
        Assert.Equal(played, GameManager.Instance.PlayTime);

        Driver.Run("wait 1\nsuspend");
        // Play time counts on from the turned-back clock: one more second adds one, without first
        // making up the lost day.
        Assert.Equal(played + 1, GameManager.Instance.PlayTime, 0.05);
    }

    [Fact]
    public void ALevelLostAndThenWonIsReportedInOrder()
    {
        Driver.LaunchAtLevel(2);
        NewEvents();
        Driver.GetCaught();
        Driver.Run("tap ContinuePopup.closeBtn\nuntil state = Pause\nwait 1");
        Driver.WinLevel();

        string[] started = ["button_click_play_game", "stage_start stage=02"];
        // The pattern drops ad events, actions and the level_end of a quit. Splitting at "
        // ingame_" cuts off counts and durations, which vary with the frames played. The retry
        // number rises from 00 to 01 with the loss, stays 01 through the second attempt and is
        // back at 00 in level_win.
        Assert.Equal(
            [
                .. started, "level_start level_id=02 level_retry=00",
                "popup_show_continue", "ingame_die level_id=02 level_retry=00",
                "button_click_close_continue", "popup_close_continue", "stage_end stage=02 win=00 star=0",
                "level_lose level_id=02 level_retry=01", "level_end level_id=02 level_retry=01 result=lose",
                "popup_show_lose",
                .. started, "level_start level_id=02 level_retry=01",
                "stage_end stage=02 win=01 star=0", "level_end level_id=02 level_retry=01 result=win",
                "level_win level_id=02 level_retry=00", "popup_show_complete", "complete_lv_2",
            ],
            NewEvents().Where(line => !Regex.IsMatch(line, "^ad|^ingame_action|result=quit"))
                .Select(line => line.Split(" ingame_")[0]));
    }

    [Fact]
    public void TheSecondServiceHearsOfButtonsLevelsAndWhereAVideoEarned()
    {
        Launch();
        int before = Driver.Analytics.Count;
        Analytics.ButtonClick("spin");
        TrackingManager.StartLevel(7, "Classic");
        Analytics.SetProperty_BestLevel(7);
        ShowVideo();
        Driver.Wait(1);

        // The comparison relies on the order of RecordKind: kinds from Progression upwards are
        // kept, which leaves out the main service's events and properties.
        Assert.Equal(
            [
                "Button_clicked pairs=name=spin;",
                "Started environment=Classic stage=level_7",
                "Reward location=shop",
                "ad_impression pairs=Type=rewarded;location=shop;revenue=0;ad_network=Placeholder;ad_unit=rewarded;"
                + "current_level=7;",
            ],
            Driver.Analytics.Skip(before).Where(r => r.Kind >= RecordKind.Progression).Select(r => r.ToString()));
        Assert.Equal("", TrackingManager.rewardLocation);
    }

    [Fact]
    public void TheFileHoldsOneTypedObjectToALineAndStaysWithinItsBounds()
    {
        // The real disk is needed because the test reads the files back through DirectoryInfo.
        Driver.Files = DiskFileSystem.Instance;
        Launch();
        // Forty events of 100,000 characters make four million, to press against the bound checked
        // below.
        for (int i = 0; i < 40; i++)
            Analytics.LogEvent("filler", new Parameter("text", new string('x', 100_000)));
        // The quotes and the line break must be escaped in the file, or the event would spread
        // over two lines and fail to parse.
        Analytics.LogEvent("last", new("text", "\"a\"\nb"), new("whole", 3), new("number", 0.5));
        Driver.Quit();

        FileInfo[] files = new DirectoryInfo(Driver.DataPath).GetFiles(LocalAnalytics.FileName + "*");
        Assert.InRange(files.Sum(file => file.Length), 1, 3 * LineFile.DefaultLimit);
        // Single runs through all the lines, so each must parse as JSON, and the last event must
        // appear exactly once.
        JsonElement last = files.SelectMany(file => File.ReadLines(file.FullName))
            .Select(line => JsonElement.Parse(line))
            .Single(line => line.GetProperty("name").ValueEquals("last"))
            .GetProperty("parameters");
        Assert.Equal(
            ("\"a\"\nb", 3, 0.5),
            (last.GetProperty("text").GetString(), last.GetProperty("whole").GetInt32(),
                last.GetProperty("number").GetDouble()));
    }
}
