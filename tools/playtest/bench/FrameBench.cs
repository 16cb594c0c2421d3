/*
 * Plays the busiest level and draws the floor in alternating rounds, timing both through
 * Bench.TimeWholeFrame. Wall-clock samples gather per frame, processor time per round, and both
 * are reported once all rounds are over. Offscreen, the game's own frame figures are the last to
 * be written.
 */
namespace Quorrel.Playtest;

/// <summary>What a whole frame of the busiest level costs, and in a window what the floor's does.</summary>
internal static class FrameBench
{
    private const int Rounds = 3;
    private const int FloorFramesPerRound = 300;

    [Benchmark("frame")]
    private static void Run(Bench bench)
    {
        using Driver driver = new Driver().Launch();
        using var floor = new Floor();
        int level = UpdateBench.FindBusiestLevel(driver);
        Samples frames = [], floorFrames = [];
        ProcessorTime spent = default, floorSpent = default;

        // In turns, so that a change in the machine's load meets both.
        for (int round = 0; round < Rounds; round++)
        {
            // Loading and starting run through the same drawing but are not recorded, so the
            // samples hold just the frames of Autoplay.
            using (driver.SteppingWith(game => bench.TimeWholeFrame(game)))
                driver.LoadLevel(level).StartLevel();
            var start = ProcessorTime.Now();
            using (driver.SteppingWith(game => frames.Add(bench.TimeWholeFrame(game))))
                driver.Autoplay();
            // Ends the game's share and begins the floor's. The autoplayer's thinking falls into
            // the game's processor time, though not into frame_ms.
            var middle = ProcessorTime.Now();
            for (int i = 0; i < FloorFramesPerRound; i++)
                floorFrames.Add(bench.TimeWholeFrame(floor));
            (spent, floorSpent) = (spent + (middle - start), floorSpent + (ProcessorTime.Now() - middle));
        }

        bench.Report("renderer", bench.Renderer);
        bench.Report("frame_ms", frames.Median);
        bench.Report("frame_p99_ms", frames.Percentile(99));
        if (!bench.InWindow)
            return;
        bench.Report("floor_frame_ms", floorFrames.Median);
        // How many floor frames one game frame costs: 6 ms against 2 ms gives 3.
        if (bench.Renderer == "gl")
            bench.Report("frame_ratio", frames.Median / floorFrames.Median);
        if (!ProcessorTime.IsKnown)
            return;

        // Averages, as the counts are read once a round.
        ReportProcessorTime(bench, "frame", spent.Per(frames.Count));
        ReportProcessorTime(bench, "floor", floorSpent.Per(FloorFramesPerRound * Rounds));
    }

    private static void ReportProcessorTime(Bench bench, string prefix, ProcessorTime perFrame)
    {
        bench.Report($"{prefix}_main_thread_ms", perFrame.ThisThread);
        bench.Report($"{prefix}_other_threads_ms", perFrame.OtherThreads);
    }
}
