using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>What a frame of a level costs.</summary>
internal static class PlayBench
{
    private const int Level = 10;

    [Benchmark("play")]
    private static void Run(Bench bench)
    {
        using Driver driver = new Driver().Launch();
        PlayLevel(driver, bench.Draw);
        List<(double Milliseconds, long Bytes)> frames = PlayLevel(driver, _ => TimeSpan.Zero);
        bench.Report("update_ms", frames.Average(frame => frame.Milliseconds));

        // Presses, coins and the dog's moves are events, which may allocate; the frames between them must not.
        bench.Report("alloc_bytes", frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count * 9 / 10));
        bench.Report("alloc_frames_percent", 100.0 * frames.Count(frame => frame.Bytes > 0) / frames.Count);

        List<double> draws = [];
        PlayLevel(driver, _ =>
        {
            draws.Add(bench.Draw(driver).TotalMilliseconds);
            return default;
        });
        bench.Report("play_draw_ms", draws.Average());
        bench.Report("play_worst_draw_ms", draws.Max());
    }

    /// <summary>The figures include the autoplayer's own thinking.</summary>
    private static List<(double Milliseconds, long Bytes)> PlayLevel(Driver driver, Func<Driver, TimeSpan> draw)
    {
        driver.LoadLevel(Level).StartLevel();
        var player = new Autoplayer(driver);
        List<(double, long)> frames = [];
        while (GameStates.Instance.IsRunUnderWay)
        {
            (long start, long bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            player.Step();
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
            draw(driver);
        }

        return frames;
    }
}
