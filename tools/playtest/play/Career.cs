namespace Quorrel.Playtest;

/// <summary>A new player who wins level after level through the real screens, and turns down every video.</summary>
public sealed class Career(Driver driver)
{
    /// <summary>An ad or a window may still come up this soon after the home screen.</summary>
    private const double SecondsOfCalm = 0.5;

    private static GameManager Profile => GameManager.Instance;

    private bool IsHome =>
        driver.CurrentWindow is null && !driver.IsAdUp && GameStates.Instance.GameState == GameState.Pause;

    /// <summary>The coins after each level that has been won.</summary>
    public List<int> Coins { get; } = [];

    /// <summary>The first level after which the coins would buy a random skin; 0 while there is none.</summary>
    public int FirstSkinLevel =>
        Coins.FindIndex(coins => coins >= Profile.PricePerchase.PricePerchaseDatas[0].price) + 1;

    /// <summary>From the home screen to the home screen of the next level.</summary>
    public void PlayLevel()
    {
        driver.WinLevel();
        driver.Tap("CompletePopup.claimBtn");
        do
            driver.Until(DismissWindows, what: "the next level's home screen");
        while (driver.TryUntil(() => !IsHome, SecondsOfCalm));
        Coins.Add(Profile.Gold);
    }

    [Command("career", "[LEVELS]")]
    private static void Run(Invocation invocation)
    {
        Arguments arguments = invocation.Operands();
        int levels = arguments.HasMore ? arguments.Int() : LevelTemplate.Count(Driver.Assets) + 2;
        using Driver driver = new Driver { Files = new MemoryFileSystem() }.Launch();
        var career = new Career(driver);

        invocation.Output.WriteLine("level  coins");
        for (int level = 1; level <= levels; level++)
        {
            career.PlayLevel();
            invocation.Output.WriteLine($"{level,5}  {career.Coins[^1],5}");
        }

        invocation.Output.WriteLine($"a first random skin after level {career.FirstSkinLevel}");
    }

    /// <summary>Takes the free way out of whatever is in front. True once nothing is.</summary>
    private bool DismissWindows()
    {
        string? exit = driver.CurrentWindow switch
        {
            ScreenIds.RewardedPopup => "RewardedPopup.noThankBtn",
            ScreenIds.LuckySpin => "LuckySpin.closeBtn",
            _ => null,
        };
        if (exit is not null && driver.CanTap(exit))
            driver.Tap(exit);
        return IsHome;
    }
}
