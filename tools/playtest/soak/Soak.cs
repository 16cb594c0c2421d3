namespace Quorrel.Playtest;

/// <summary>Lets the monkey play one launch for a long time, and finds what keeps growing.</summary>
public sealed class Soak(Driver driver, int seed)
{
    /// <summary>The first and the last of so many equal stretches are compared.</summary>
    private const int Stretches = 4;

    private const int ReadingsPerStretch = 8;
    private const int RisesNamed = 6;
    private const int Kibibyte = 1024;

    /// <summary>A screen's first start, or a pool's new peak, adds this share without being a leak.</summary>
    private const double Drift = 0.02;

    // The slack in memory is for a rare sound or font, which is loaded when first needed and then kept.
    private static readonly (string Name, long Slack, Func<Driver, long> Read)[] Figures =
    [
        ("objects", 10, driver => Census.Of(driver.Game).Nodes),
        ("tweens", 3, driver => Census.Of(driver.Game).Tweens),
        ("routines", 3, driver => Census.Of(driver.Game).Routines),
        ("listeners", 3, driver => new Heap(driver.Playing).Listeners.Values.Sum()),
        ("managed_kib", 2 * Kibibyte, _ => GC.GetTotalMemory(forceFullCollection: true) / Kibibyte),
        ("resident_kib", 16 * Kibibyte, _ => Environment.WorkingSet / Kibibyte),
    ];

    public Monkey Monkey { get; } = new(driver, seed) { StaysInOneLaunch = true };

    /// <summary>Plays for a while first, so that pools and caches have filled.</summary>
    /// <returns>The names of the figures that did not stay level.</returns>
    public List<string> Run(TimeSpan warmUp, TimeSpan span)
    {
        // A screen is made once and kept, so a rare one that first opened late would look like a leak.
        Monkey.PlayToNewRun();
        foreach (string screen in Tour.Screens.Where(screen => !UIFrame.Instance.IsScreenRegistered(screen)))
            UIFrame.Instance.RegisterWindow(screen);

        Monkey.Play(FramesIn(warmUp));
        driver.Output.WriteLine($"{"minute",6}{string.Concat(Figures.Select(figure => $"{figure.Name,14}"))}");
        long start = driver.FrameCount;
        List<long[]> floors = [];
        Dictionary<string, int> atFirst = Tally();
        for (int stretch = 0; stretch < Stretches; stretch++)
        {
            floors.Add(FloorOf(start + FramesIn(span * stretch / Stretches), FramesIn(span / Stretches)));
            long minute = (driver.FrameCount - start) / FramesIn(TimeSpan.FromMinutes(1));
            driver.Output.WriteLine($"{minute,6}{string.Concat(floors[^1].Select(value => $"{value,14}"))}");
        }

        IEnumerable<string> risen = Tally()
            .Select(now => (now.Key, Rise: now.Value - atFirst.GetValueOrDefault(now.Key)))
            .OrderByDescending(kind => kind.Rise)
            .Take(RisesNamed)
            .Select(kind => $"{kind.Key} +{kind.Rise}");
        driver.Output.WriteLine($"rose most: {string.Join(", ", risen)}");
        return Figures
            .Where((figure, i) => floors[^1][i] > floors[0][i] * (1 + Drift) + figure.Slack)
            .Select(figure => figure.Name)
            .ToList();
    }

    private static long FramesIn(TimeSpan span) => (long)(span.TotalSeconds * Time.FramesPerSecond);

    /// <summary>Objects by their parent's name and listeners by their field, to tell where a leak is.</summary>
    private Dictionary<string, int> Tally() => Scenes.Roots.SelectMany(Below)
        .CountBy(node => $"objects in {node.Parent!.Name}")
        .Concat(new Heap(driver.Playing).Listeners)
        .ToDictionary();

    private static IEnumerable<Node> Below(Node node) => node.Children.Concat(node.Children.SelectMany(Below));

    /// <summary>The figures swing with the level that is loaded, but only a leak lifts their lowest values.</summary>
    private long[] FloorOf(long start, long frames)
    {
        long[] floor = [.. Figures.Select(_ => long.MaxValue)];
        for (int reading = 1; reading <= ReadingsPerStretch; reading++)
        {
            Monkey.Play(start + frames * reading / ReadingsPerStretch - driver.FrameCount);
            Monkey.PlayToNewRun();
            driver.ForgetRecords();
            floor = [.. floor.Zip(Figures, (least, figure) => Math.Min(least, figure.Read(driver)))];
        }

        return floor;
    }
}
