using System.Text.Json;
using Quorrel.Offline;

namespace Quorrel.Tests.Services;

public sealed class AnalyticsTests : ServiceTest
{
    private static AnalyticsTrackingBase Analytics => BaseTracking.Instance.analytics;

    [Fact]
    public void Events_wait_in_order_for_the_service_while_properties_are_dropped()
    {
        Driver.Start(() => new Node("Empty"));
        BaseTracking.Instance.Init();
        Analytics.EventCompleteLevel(7);
        Analytics.SetUserProperty("Early", "Lost");
        Analytics.EventTestSegment(5);
        Assert.Empty(Driver.Analytics);

        Driver.Frame();
        Analytics.SetUserProperty("Late", "Kept");
        Analytics.BannerClick();
        Driver.Frame();

        Assert.Equal(
            ["complete_lv_7", "test_segment value=05", "banner_click", "late value=kept"],
            Driver.Analytics.Select(record => record.ToString()));
    }

    [Fact]
    public void Without_their_dependencies_the_services_say_so_and_the_game_goes_on()
    {
        Services.Dependencies = DependencyStatus.UnavailableDisabled;
        Driver.ExpectsErrors = true;
        Driver.Start().Wait(3);
        Driver.StartLevel();

        const string Complaint = "Could not resolve all service dependencies: UnavailableDisabled";
        Assert.Equal(3, Driver.Log.Errors.Count(error => error == Complaint));
        Assert.Empty(Driver.Events);
    }

    [Fact]
    public void Durations_count_from_the_launch_and_from_the_level_start_and_are_zero_before_it()
    {
        Launch();
        Driver.Run("suspend\nclock +1h\nresume");
        Assert.Equal(
            ["level_end level_id=01 level_retry=00 result=quit ingame_action_count=0 ingame_duration=0"], NewEvents());

        TrackingHelper.timeStartLevel = Device.Now;
        Driver.Wait(2.5);
        TrackingHelper.InsActionCount();
        Driver.Frame();

        Assert.Equal(["ingame_action level_id=01 level_retry=00 ingame_duration=2.5 action_index=01"], NewEvents());
        Assert.Equal("current_level_time value=03", Driver.Analytics[^1].ToString());
        Assert.InRange(GameManager.Instance.PlayTime, 3, Driver.FrameCount * Time.Step);
    }

    [Fact]
    public void The_second_service_hears_of_buttons_levels_and_where_a_video_earned()
    {
        Launch();
        int before = Driver.Analytics.Count;
        Analytics.ButtonClick("spin");
        TrackingManager.StartLevel(7, "Classic");
        Analytics.SetProperty_BestLevel(7);
        ShowVideo();
        Driver.Wait(1);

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
    public void The_file_holds_one_typed_object_to_a_line_and_stays_within_its_bounds()
    {
        Launch();
        for (int i = 0; i < 40; i++)
            Analytics.LogEvent("filler", new Parameter("text", new string('x', 100_000)));
        Analytics.LogEvent("last", new("text", "\"a\"\nb"), new("whole", 3), new("number", 0.5));
        Driver.Quit();

        FileInfo[] files = new DirectoryInfo(Driver.DataPath).GetFiles(LocalAnalytics.FileName + "*");
        Assert.InRange(files.Sum(file => file.Length), 1, 3 * LineFile.DefaultLimit);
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
