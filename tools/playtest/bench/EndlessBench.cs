/*
 * Plays two short endless runs to warm the code up, then times a third as a whole and divides by
 * the frames it took: 1500 ms over 3000 frames is reported as 0.5.
 */
using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>What a frame of an endless run costs without drawing, the autoplayer's own thinking included.</summary>
internal static class EndlessBench
{
    private const int Scans = 15;
    private const int WarmUpRuns = 2;

    [Benchmark("endless")]
    private static void Run(Bench bench)
    {
        using Driver driver = new Driver().LaunchEndless(1601);
        for (int i = 0; i < WarmUpRuns; i++)
        {
            driver.StartEndlessRun().Autoplay(Scans);
            driver.EndEndlessRun();
        }

        // Started before the clock is read, so the figure leaves the start of the run out.
        driver.StartEndlessRun();
        (long start, long firstFrame) = (Stopwatch.GetTimestamp(), driver.FrameCount);
        driver.Autoplay(Scans);
        long frames = driver.FrameCount - firstFrame;
        bench.Report("endless_update_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames);
    }
}
