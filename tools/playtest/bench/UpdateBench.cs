/*
 * Times the game's step alone, for the busiest level and for an endless run with a team, then
 * plays each again to count allocations. Timing and counting take separate plays, each by putting
 * its own step into the driver while the autoplayer plays. FrameBench uses the same search for the
 * busiest level.
 */
using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>What a frame of play costs without drawing, and without the player's thinking.</summary>
internal static class UpdateBench
{
    private const int EndlessScans = 15;

    [Benchmark("update")]
    private static void Run(Bench bench)
    {
        using (Driver driver = new Driver().Launch())
        {
            int busiest = FindBusiestLevel(driver);
            bench.Report("busiest_level", busiest);
            bench.Report("update_ms", TimeLevel(driver, busiest).Median);
            driver.LoadLevel(busiest).StartLevel();
            ReportGarbage(bench, "", driver);
        }

        using Driver endless = new Driver().LaunchInTeam(ThemeData.HomeCatId);
        // A run that is not measured, to warm the code up before the timed one.
        endless.StartEndlessRun().Autoplay(EndlessScans);
        endless.EndEndlessRun();
        bench.Report("endless_update_ms", TimePlay(endless.StartEndlessRun(), EndlessScans).Median);
        endless.EndEndlessRun();
        ReportGarbage(bench, "endless_", endless.StartEndlessRun(), EndlessScans);
    }

    /// <summary>The level whose median frame is the longest. The first round only lets the runtime optimise.</summary>
    public static int FindBusiestLevel(Driver driver)
    {
        int[] levels = [.. Enumerable.Range(1, LevelTemplate.Count(Driver.Assets))];
        foreach (int level in levels)
            TimeLevel(driver, level);
        // Of levels with equal medians, MaxBy keeps the first, so the lowest number wins.
        return levels.MaxBy(level => TimeLevel(driver, level).Median);
    }

    private static Samples TimeLevel(Driver driver, int level)
    {
        driver.LoadLevel(level).StartLevel();
        return TimePlay(driver);
    }

    /// <summary>
    /// With the default for scans, the autoplayer is in effect not limited by their number.
    /// </summary>
    private static Samples TimePlay(Driver driver, int scans = int.MaxValue)
    {
        Samples milliseconds = [];
        using (driver.SteppingWith(Step))
            driver.Autoplay(scans);
        return milliseconds;

        // The clock runs around the step alone, which keeps the autoplayer's thinking between
        // steps out.
        void Step(IPlayable game)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    private static void ReportGarbage(Bench bench, string prefix, Driver driver, int scans = int.MaxValue)
    {
        // Made once play has started, as it takes the driver's present state as the one to compare
        // the first frame with.
        var meter = new GarbageMeter(driver);
        using (driver.SteppingWith(meter.Step))
            driver.Autoplay(scans);

        int frames = meter.EventFrames.Count + meter.QuietFrames.Count;
        // Max and Average throw on an empty list, so the play must hold both quiet frames and
        // frames with an event.
        bench.Report($"{prefix}alloc_bytes", meter.QuietFrames.Max());
        bench.Report($"{prefix}alloc_frames", meter.QuietFrames.Count(bytes => bytes > 0));
        // 10 event frames among 600 give 1.667.
        bench.Report($"{prefix}event_frames_percent", 100.0 * meter.EventFrames.Count / frames);
        bench.Report($"{prefix}event_alloc_bytes", meter.EventFrames.Average());
    }
}
