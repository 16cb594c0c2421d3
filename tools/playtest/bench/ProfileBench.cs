using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>Times the profile from reading its tables until it has loaded, on a real disk.</summary>
internal static class ProfileBench
{
    private const int Launches = 21;

    [Benchmark("profile")]
    private static void Measure(Bench bench)
    {
        using var driver = new Driver();
        Samples times = [];
        for (int i = 0; i < Launches; i++)
        {
            driver.Start(() => new Node("Empty"));
            long start = Stopwatch.GetTimestamp();
            _ = GameManager.Instance;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            driver.Quit();
        }

        bench.Report("profile_first_launch_ms", times[0]);
        bench.Report("profile_load_ms", times.Median);
    }
}
