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
            Report(bench, "", PlayLevel(driver, busiest));
        }

        using Driver endless = new Driver().LaunchInTeam(ThemeData.HomeCatId);
        endless.StartEndlessRun().Autoplay(EndlessScans);
        endless.EndEndlessRun();
        Report(bench, "endless_", Measure(endless.StartEndlessRun(), EndlessScans));
    }

    /// <summary>The level whose median frame is the longest. The first round only lets the runtime optimise.</summary>
    public static int FindBusiestLevel(Driver driver)
    {
        int[] levels = [.. Enumerable.Range(1, LevelTemplate.Count(Driver.Assets))];
        foreach (int level in levels)
            PlayLevel(driver, level);
        return levels.MaxBy(level => PlayLevel(driver, level).Milliseconds.Median);
    }

    private static Costs PlayLevel(Driver driver, int level)
    {
        driver.LoadLevel(level).StartLevel();
        return Measure(driver);
    }

    private static Costs Measure(Driver driver, int scans = int.MaxValue)
    {
        var costs = new Costs([], []);
        using (driver.SteppingWith(Step))
            driver.Autoplay(scans);
        return costs;

        void Step(IPlayable game)
        {
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            TimeSpan spent = Stopwatch.GetElapsedTime(start);
            costs.Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
            costs.Milliseconds.Add(spent.TotalMilliseconds);
        }
    }

    private static void Report(Bench bench, string prefix, Costs costs)
    {
        bench.Report($"{prefix}update_ms", costs.Milliseconds.Median);

        // Presses, coins and the dog's moves are events, which may allocate. They are far fewer than a frame in ten.
        bench.Report($"{prefix}alloc_bytes", costs.Bytes.Percentile(90));
        int allocating = costs.Bytes.Count(bytes => bytes > 0);
        bench.Report($"{prefix}alloc_frames_percent", 100.0 * allocating / costs.Bytes.Count);
    }

    private sealed record Costs(Samples Milliseconds, Samples Bytes);
}
