using System.Diagnostics;
using Quorrel.Desktop;

namespace Quorrel.Playtest;

/// <summary>Starts the real game and the floor in turns, and watches them from outside. It needs a display.</summary>
internal static class ProcessBench
{
    private const int Starts = 9;

    [Benchmark("process")]
    private static void Run(Bench bench)
    {
        if (!bench.InWindow)
            return;

        string? software = bench.Software ? "--software" : null;

        // Without a graphics card the game would choose to draw without GL, which is measured on its own.
        string drawing = software ?? "--gl";
        Samples floor = [], firstFrame = [], ready = [];
        for (int i = 0; i < Starts; i++)
        {
            floor.Add(Watch("playtest", [Floor.Flag, software]).FirstFrame.TotalMilliseconds);
            Sighting game = WatchGame(drawing);
            firstFrame.Add(game.FirstFrame.TotalMilliseconds);
            ready.Add(game.Ready.TotalSeconds);
        }

        bench.Report("start_ms", firstFrame.Median);
        bench.Report("floor_start_ms", floor.Median);
        bench.Report("start_ratio", firstFrame.Median / floor.Median);
        bench.Report("ready_s", ready.Median);
    }

    private static Sighting WatchGame(string flag)
    {
        using var newPlayer = new Driver();
        return Watch("quorrel", ["--data", newPlayer.DataPath, "--milestones", flag]);
    }

    private static Sighting Watch(string program, string?[] arguments)
    {
        var clock = Stopwatch.StartNew();
        using Process process = Programs.Start(program, arguments);
        try
        {
            return new Sighting(Await(Milestones.FirstFrame), Await(Milestones.Ready));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        TimeSpan Await(string milestone)
        {
            string? line = process.StandardOutput.ReadLine();
            // The line that tells how it draws comes before the first frame.
            if (line?.StartsWith(Milestones.Drawing + " ", StringComparison.Ordinal) == true)
                line = process.StandardOutput.ReadLine();
            return line == milestone
                ? clock.Elapsed
                : throw new PlaytestException($"{program} never said \"{milestone}\"");
        }
    }

    private sealed record Sighting(TimeSpan FirstFrame, TimeSpan Ready);
}
