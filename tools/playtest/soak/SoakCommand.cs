namespace Quorrel.Playtest;

/// <summary>An hour of game time in one launch, which must leave everything level.</summary>
internal static class SoakCommand
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromHours(1);

    [Command("soak", "[--minutes N] [--seed N] [--segment N] [--level N]")]
    private static void Run(Invocation invocation)
    {
        int minutes = invocation.Option("--minutes")?.Int() ?? 60;
        int seed = invocation.Option("--seed")?.Int() ?? 1;

        // On the disk, since files kept in memory would count as the game's.
        using Driver driver = MonkeyCommand.Prepare(invocation, DiskFileSystem.Instance);
        invocation.Operands(0);
        driver.Output = invocation.Output;
        var soak = new Soak(driver, seed);
        List<string> grown = soak.Run(WarmUp, TimeSpan.FromMinutes(minutes));
        soak.Monkey.Tour.Print(invocation.Output);
        if (grown.Count > 0)
            throw new PlaytestException($"these keep growing: {string.Join(", ", grown)}");
    }
}
