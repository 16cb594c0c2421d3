namespace Quorrel.Playtest;

/// <summary>Looks at the game after every frame, and throws at negative coins, a lost skin or a standstill.</summary>
public sealed class Watchdog
{
    private const int StuckSeconds = 10;
    private const int FramesBetweenLooks = 10;
    private const int FramesBetweenRuns = 90 * Time.FramesPerSecond;

    /// <summary>The one error that a sound game logs: the leaderboard's, while the network is off.</summary>
    private const string PostWithoutNetwork = "Failed\nNo connection";

    private static readonly SkinType[] SkinTypes = Enum.GetValues<SkinType>();

    private readonly Driver driver;

    /// <summary>How far each skin has been the player's, over all launches.</summary>
    private readonly Dictionary<(SkinType, int Entry), SkinItemType> skins = [];

    private App? loadedGame;
    private bool isHome;
    private int idleFrames;
    private long lastRunAt;

    public Watchdog(Driver driver)
    {
        this.driver = driver;
        driver.FramePassed += Look;
        driver.Excuses = error => error == PostWithoutNetwork;
    }

    /// <summary>How often the cat has set off from the home screen.</summary>
    public int Runs { get; private set; }

    public bool IsNewRunOverdue => driver.FrameCount - lastRunAt > FramesBetweenRuns;

    /// <summary>Until the game scene is there, asking for one of its singletons would make a stray one.</summary>
    public bool IsLoaded => driver.IsRunning && loadedGame == driver.Game;

    public IWindowController? Window => IsLoaded ? UIFrame.Instance.CurrentWindow : null;

    /// <summary>A run is under way, with nothing in front of it.</summary>
    public bool IsPlayerRunning => IsLoaded && GameStates.Instance.IsRunUnderWay && Window is null && !driver.IsAdUp;

    public string Situation => !driver.IsRunning ? "not running"
        : !IsLoaded ? "loading"
        : $"{GameManager.Instance.GameMode} {GameStates.Instance.GameState} {Window?.ScreenId}"
            + (driver.IsAdUp ? " ad" : "");

    private static bool IsWorldMoving => Time.Scale > 0 && World.Speed != 0;

    public PlaytestException Stuck(string how) => new($"stuck: {how}, at {Situation}");

    private void Look()
    {
        if (!IsLoaded && Scenes.Find<GameController>() is not null)
            (loadedGame, idleFrames) = (driver.Game, 0);
        if (IsLoaded)
        {
            CheckBelongings(GameManager.Instance);
            CountRuns();
        }

        if (driver.FrameCount % FramesBetweenLooks == 0)
            CheckForStandstill();
    }

    private void CheckBelongings(GameManager profile)
    {
        if (profile.Gold < 0)
            throw new PlaytestException($"negative coins: {profile.Gold}");

        foreach (SkinType type in SkinTypes)
        {
            List<SkinItemType> states = profile.StatesOf(type);
            for (int entry = 0; entry < states.Count; entry++)
            {
                SkinItemType now = states[entry] == SkinItemType.Selected ? SkinItemType.Unlock : states[entry];
                if (skins.GetValueOrDefault((type, entry)) is var before && now < before)
                    throw new PlaytestException($"a skin was taken away: {type} {entry} went from {before} to {now}");
                skins[(type, entry)] = now;
            }
        }
    }

    private void CountRuns()
    {
        if (UIFrame.Instance.IsPanelOpen(ScreenIds.HomePanel) && GameStates.Instance.GameState == GameState.Pause)
            isHome = true;
        else if (isHome && IsPlayerRunning && IsWorldMoving)
            (isHome, Runs, lastRunAt) = (false, Runs + 1, driver.FrameCount);
    }

    private void CheckForStandstill()
    {
        bool isPlayerAway = driver.Game.IsSuspended && !driver.IsAdUp;
        idleFrames = HasWayOn() ? 0 : idleFrames + (isPlayerAway ? 0 : FramesBetweenLooks);
        if (idleFrames >= StuckSeconds * Time.FramesPerSecond)
            throw Stuck($"nothing to tap and nothing under way for {StuckSeconds} s");
    }

    /// <summary>A run may wait for a player who hides or is told to, but not stand still by itself.</summary>
    private bool HasWayOn() => IsPlayerRunning
        ? IsWorldMoving
            || GameStates.Instance.GameState == GameState.Tutorial
            || (Time.Scale > 0 && CharacterController.Instance.TouchDown)
        : (Window is LuckySpin { IsSpinRotate: true } && Time.Scale > 0)
            || driver.LiveControls().OfType<Button>().Any();
}
