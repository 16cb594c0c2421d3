using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>What a frame of a level costs.</summary>
internal static class PlayBench
{
    private const int Level = 10;
    private const int WarmUpRuns = 20;
    private const int FramesPerPicture = 4;

    [Benchmark("play")]
    private static void Run(Bench bench)
    {
        using Driver driver = new Driver().Launch();
        bench.WarmUp(driver.LoadLevel(Level), frames: 2);
        List<double> draws = [];
        PlayLevel(driver, () => draws.Add(bench.Draw(driver).TotalMilliseconds));
        for (int i = 0; i < WarmUpRuns; i++)
            PlayLevel(driver);

        List<(double Milliseconds, long Bytes)> frames = PlayLevel(driver);
        bench.Report("update_ms", frames.Average(frame => frame.Milliseconds));

        // Presses, coins and the dog's moves are events, which may allocate. They are far fewer than a frame in ten.
        bench.Report("alloc_bytes", frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count * 9 / 10));
        bench.Report("alloc_frames_percent", 100.0 * frames.Count(frame => frame.Bytes > 0) / frames.Count);
        bench.Report("play_draw_ms", draws.Average());
        bench.Report("play_worst_draw_ms", draws.Max());
    }

    /// <summary>Measures the game's frames alone, without the player's thinking or the driver's clock.</summary>
    private static List<(double Milliseconds, long Bytes)> PlayLevel(Driver driver, Action? draw = null)
    {
        driver.LoadLevel(Level).StartLevel();
        var player = new Autoplayer(driver);
        List<(double, long)> frames = [];
        while (GameStates.Instance.IsRunUnderWay)
        {
            player.Decide();
            (long start, long bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            driver.Playing.Step();
            TimeSpan took = Stopwatch.GetElapsedTime(start);
            frames.Add((took.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
            if (frames.Count % FramesPerPicture == 0)
                draw?.Invoke();
        }

        return frames;
    }
}
