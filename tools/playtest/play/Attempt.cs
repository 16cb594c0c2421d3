namespace Quorrel.Playtest;

/// <summary>
/// One go at a level in a launch of its own. Played the same way, two of them are alike to the frame.
/// </summary>
internal sealed class Attempt : IDisposable
{
    private const int LongestRun = 120 * Time.FramesPerSecond;

    private readonly Driver driver = new();

    public Attempt(int level)
    {
        driver.Files = new MemoryFileSystem();
        driver.Launch().LoadLevel(level).StartLevel();
        Player = new Autoplayer(driver);
    }

    public Autoplayer Player { get; }

    /// <summary>Frames played so far.</summary>
    public int Frame { get; private set; }

    public GameState State => GameStates.Instance.GameState;
    public bool IsUnderWay => GameStates.Instance.IsRunUnderWay;
    public bool IsHiding => CharacterController.Instance.CatType == CatType.Hidden;

    public string Place => FormattableString.Invariant($"{Player.Distance:0.0}");

    /// <inheritdoc cref="Autoplayer.Step"/>
    public void Step(bool? hide = null)
    {
        if (++Frame > LongestRun)
            throw new PlaytestException($"stuck at {Place}");
        Player.Step(hide);
    }

    public void PlayWhile(Func<bool> condition, bool? hide = null)
    {
        while (IsUnderWay && condition())
            Step(hide);
    }

    /// <summary>Runs on without a press, apart from the one that a tutorial stops the game for.</summary>
    public void RunBlindly()
    {
        while (IsUnderWay)
            Step(hide: State == GameState.Tutorial);
    }

    /// <summary>Stops where it is, cover or not, until the dog has looked.</summary>
    public void Freeze()
    {
        Step(hide: true);
        PlayWhile(() => !Player.Lookout.IsAllClear, hide: true);
    }

    public void Revive()
    {
        driver.Release();
        driver.Until(() => State == GameState.Lose && World.Speed == 0, 1);
        driver.Tap("ContinuePopup.okBtn");
        driver.Until(() => IsUnderWay);
    }

    public void Dispose() => driver.Dispose();
}
