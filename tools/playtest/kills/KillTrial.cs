using System.Diagnostics;
using static System.FormattableString;

namespace Quorrel.Playtest;

/// <summary>One player's saved game, whose process is killed again and again in the middle of things.</summary>
internal sealed class KillTrial : IDisposable
{
    private const int FirstLevel = 4, Savings = 20_000;
    private const int MillisecondsBetweenTaps = 150;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kills-");
    private Save save;

    public KillTrial()
    {
        File.WriteAllText(SettingsFile, $$"""{ "{{nameof(GameSettings.PlaceholderAds)}}": false }""");
        using (Driver driver = NewPlayer(DataPath))
            driver.Quit();
        save = ReadSave();
    }

    private string DataPath => Path.Join(folder.FullName, "data");

    private string SettingsFile => Path.Join(folder.FullName, "settings.json");

    /// <summary>A launch at today's date, with every door open and coins to spend.</summary>
    public static Driver NewPlayer(string? dataPath = null)
    {
        var driver = new Driver(dataPath);
        driver.Settings = driver.Settings with { PlaceholderAds = false };
        driver.SetClock(DateTime.UtcNow);
        return driver.LaunchOwning(FirstLevel, Savings);
    }

    /// <summary>Starts the game, runs the errand for so long, kills the game and examines what it left.</summary>
    public (string Row, TimeSpan Lost) Interrupt(Errand errand, TimeSpan after)
    {
        using var game = new RealGame(DataPath, SettingsFile);
        game.WaitUntilReady();
        game.Tap(errand.Door);
        var clock = Stopwatch.StartNew();
        for (int taps = 0; Sleep(after - clock.Elapsed); taps++)
            game.Tap(errand.Taps[taps % errand.Taps.Length]);
        DateTime killedAt = game.Kill();

        Save before = save;
        DateTime savedAt = File.GetLastWriteTimeUtc(Path.Join(DataPath, PreferenceStore.FileName));
        save = ReadSave();
        CheckHealth(game);
        if (save.Skins - before.Skins < save.Purchases - before.Purchases)
            throw new PlaytestException($"a skin was lost: {before} became {save}");

        // The level property is the level after the current one.
        TimeSpan lost = new[]
        {
            LostChange.Age("coins", [.. game.Records(BasePropertyNames.COIN)], before.Coins, save.Coins, savedAt,
                killedAt),
            LostChange.Age("level", [.. game.Records(BasePropertyNames.LEVEL)], before.Level + 1, save.Level + 1,
                savedAt, killedAt),
        }.Max();
        string gains = $"{save.Level - before.Level,6}  {save.Coins - before.Coins,5}  {save.Skins - before.Skins,5}";
        return (Invariant($"{errand.Name,-8}  {after.TotalSeconds,5:0.0}  {gains}  {lost.TotalSeconds,4:0.00}"), lost);
    }

    /// <summary>Starts the game once more, as no further errand will.</summary>
    public void CheckLastStart()
    {
        using var game = new RealGame(DataPath, SettingsFile);
        game.WaitUntilReady();
        game.Kill();
        CheckHealth(game);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Until the next tap is due; false if the time is up first.</summary>
    private static bool Sleep(TimeSpan left)
    {
        Thread.Sleep((int)Math.Clamp(left.TotalMilliseconds, 0, MillisecondsBetweenTaps));
        return left.TotalMilliseconds > MillisecondsBetweenTaps;
    }

    private void CheckHealth(RealGame game)
    {
        if (folder.GetFiles("*.bad", SearchOption.AllDirectories) is [var damaged, ..])
            throw new PlaytestException($"a file was damaged: {damaged.Name}");
        if (game.Complaints != "")
            throw new PlaytestException($"the game complained: {game.Complaints}");
    }

    /// <summary>From a copy, so that the next real launch meets the folder just as the kill left it.</summary>
    private Save ReadSave()
    {
        string copy = folder.CreateSubdirectory("copy").FullName;
        foreach (string file in Directory.GetFiles(DataPath))
            File.Copy(file, Path.Join(copy, Path.GetFileName(file)), overwrite: true);

        using var driver = new Driver(copy);
        driver.SetClock(DateTime.UtcNow);
        GameManager profile = driver.Launch().Get<GameManager>(nameof(GameManager));
        int skins = Enum.GetValues<SkinType>().SelectMany(profile.StatesOf).Count(state => state != SkinItemType.Block);
        return new Save(profile.Level, profile.Gold, profile.PurchaseTime, skins);
    }

    private sealed record Save(int Level, int Coins, int Purchases, int Skins);
}
