using Quorrel.Offline;

namespace Quorrel.Playtest;

/// <summary>The longest whole frames of a tour that opens every screen of the gallery and loads every level.</summary>
internal sealed class HitchBench(Bench bench)
{
    private const int FramesAfterLoading = 10;

    private readonly Samples frames = [];
    private (double Milliseconds, string Place) longest = (0, "");
    private double longestCovered;

    [Benchmark("hitch")]
    private static void Run(Bench bench)
    {
        var tour = new HitchBench(bench);
        foreach ((string name, (_, Action<Gallery> show)) in Table<GallerySceneAttribute, Action<Gallery>>.Entries)
        {
            // The sheets of the cast are no screens of the game.
            if (!name.StartsWith("cast-", StringComparison.Ordinal))
                tour.Visit(name, show);
        }

        tour.Visit("levels", LoadEveryLevel);
        tour.Report();
    }

    private static void LoadEveryLevel(Gallery gallery)
    {
        Driver driver = gallery.Driver.Launch();
        for (int level = 1; level <= LevelTemplate.Count(Driver.Assets); level++)
            driver.LoadLevel(level).Frames(FramesAfterLoading);
    }

    /// <summary>From the first frame that the cover lets through, the player sees the game.</summary>
    private static bool IsCovered() => Scenes.Find<Fade>() is null or { _canvasGroup.Alpha: >= 1 };

    private void Visit(string name, Action<Gallery> scene)
    {
        using var gallery = new Gallery(folder: null, SystemLanguage.English);

        // As in the real game, no frame waits for the disk.
        gallery.Driver.Adjust = options => options with { WriteInBackground = true };
        using (gallery.Driver.SteppingWith(game => Measure(game, name, gallery.Driver)))
            scene(gallery);
    }

    private void Measure(Launch game, string scene, Driver driver)
    {
        double milliseconds = bench.TimeWholeFrame(game);
        if (IsCovered())
        {
            longestCovered = Math.Max(longestCovered, milliseconds);
            return;
        }

        frames.Add(milliseconds);
        if (milliseconds > longest.Milliseconds)
            longest = (milliseconds, $"{scene} {driver.CurrentWindow}".TrimEnd());
    }

    private void Report()
    {
        bench.Report("hitch_ms", longest.Milliseconds);
        bench.Report("hitch_at", longest.Place);
        bench.Report("covered_hitch_ms", longestCovered);
        bench.Report("tour_frames", frames.Count);
        bench.Report("tour_frame_ms", frames.Median);
        bench.Report("tour_frame_p99_ms", frames.Percentile(99));
        bench.ReportPeakMemory("tour_memory_mib");
    }
}
