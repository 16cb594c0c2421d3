namespace Quorrel.Playtest;

/// <summary>Lets the monkey loose on a new profile, or on one that has come some way.</summary>
internal static class MonkeyCommand
{
    /// <summary>About what a player who watches the videos has saved up.</summary>
    private const int CoinsPerLevel = 150;

    /// <summary>A device with the profile that --segment and --level ask for.</summary>
    public static Driver Prepare(Invocation invocation, IFileSystem files)
    {
        int? segment = invocation.Option("--segment")?.Int(), level = invocation.Option("--level")?.Int();
        var driver = new Driver { Files = files };
        if (segment is not null)
            driver.SetPref(GameManager.Fixed.ENDLESS_SEGMENT, segment.Value);
        if (level is not null)
            driver.SaveAtLevel(level.Value).SetPref(GameManager.Fixed.GOLD, level.Value * CoinsPerLevel);
        return driver;
    }

    [Command("monkey", "SEED FRAMES [--segment N] [--level N] [--out DIR]")]
    private static void Run(Invocation invocation)
    {
        string? outFolder = invocation.Option("--out")?.Text();
        using Driver driver = Prepare(invocation, new MemoryFileSystem());
        Arguments operands = invocation.Operands(2);
        int seed = operands.Int();
        var monkey = new Monkey(driver, seed);
        try
        {
            monkey.Play(operands.Int());
        }
        catch (PlaytestException) when (outFolder is not null && driver.IsRunning)
        {
            (driver.OutFolder, driver.ExpectsErrors) = (outFolder, true);
            driver.Shot($"monkey-{seed.ToText()}", Driver.FullHeight / 2);
            throw;
        }
        finally
        {
            monkey.Tour.Print(invocation.Output);
        }
    }
}
