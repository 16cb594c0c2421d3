/*
 * Start shows what restAPI already holds, listens for game events and starts Connect, which makes
 * its requests one after another. Only when those are done does it start two endless routines:
 * RunRemainTime counts the season down, and RunGetLeaderBoard asks for new figures. The totals are
 * redrawn on LeaderBoardUpdated, the season title by InitSeason. Without an online leaderboard
 * none of this begins.
 */
namespace Quorrel.Endless;

/// <summary>The teams' board on the home screen. It connects to the server and keeps the figures fresh.</summary>
public sealed partial class LeaderBoardController : Component
{
    /// <summary>Seconds of game time.</summary>
    public float leaderBoardRefreshTime = 60;

    /// <summary>Seconds of game time.</summary>
    public float endSeasonCounterRefreshTime = 60;

    public required Node goldHolder;
    public required Node holder;
    public required RestAPIController restAPI;
    public required Label seasonText;
    public required Label remainDaysText;
    public required Label remainHoursText;
    public required Label remainMinsText;

    /// <summary>
    /// Shared with UpdateLeaderBoard, which sets it to zero, so a redraw after a theme choice also
    /// puts off the next request.
    /// </summary>
    private float _elapsedTime;

    public void OnModeSwitch()
    {
        goldHolder.SetShown(!World.IsEndless);
        EnableLeaderBoard(World.IsEndless);
    }

    public void EnableLeaderBoard(bool enable) => holder.SetShown(enable);

    public void InitSeason() => seasonText.Text =
        Localization.Capitals(Localization.Format("season_end", restAPI.LeaderBoard.currentSeason.ToText()));

    public IEnumerator<Wait> RunRemainTime()
    {
        yield return Wait.Frame;
        while (true)
        {
            restAPI.KeepEndWithinTimeLeft();
            // Once the stored end has passed, the server is asked again before the countdown is
            // shown.
            if (restAPI.EndSeasonTime < Device.Now)
                yield return Wait.For(restAPI.GetRemainingTimeTillSeasonEnd());
            ShowRemainTime();
            yield return Wait.Seconds(endSeasonCounterRefreshTime);
        }
    }

    public IEnumerator<Wait> RunGetLeaderBoard()
    {
        while (true)
        {
            yield return Wait.Frame;
            // Counted frame by frame, not in one long wait, so that a reset from outside takes
            // effect.
            _elapsedTime += Time.Delta;
            if (_elapsedTime < leaderBoardRefreshTime)
                continue;

            _elapsedTime = 0;
            yield return Wait.For(restAPI.GetLeaderBoard());
            InitSeason();
        }
    }

    protected override void Start()
    {
        if (!World.HasOnlineLeaderBoard)
            return;

        this.RegisterListener(EventID.LeaderBoardUpdated, UpdateLeaderBoard);
        this.RegisterListener(EventID.ChooseTheme, UpdateLeaderBoard);
        this.RegisterListener(EventID.StartPlaying, holder.Hide);
        this.RegisterListener(EventID.LoadLevel, OnModeSwitch);
        this.RegisterListener(EventID.SwitchMode, OnModeSwitch);

        Localization.Current.CultureInfoChanged += OnCultureChanged;

        // The board may be looked at long before a slow server answers.
        InitSeason();
        UpdateLeaderBoard();
        StartRoutine(Connect());
    }

    /// <summary>
    /// The event would otherwise keep calling a destroyed board. If Start returned early, there is
    /// no handler to remove and this does nothing.
    /// </summary>
    protected override void OnDestroy() => Localization.Current.CultureInfoChanged -= OnCultureChanged;

    private void OnCultureChanged(object? sender, EventArgs args) => InitSeason();

    private IEnumerator<Wait> Connect()
    {
        yield return Wait.For(restAPI.GetVersion());
        yield return Wait.For(restAPI.GetLeaderBoard());
        if (ChosenThemeId != 0)
        {
            yield return Wait.For(restAPI.CheckUserId());

            // Which total belongs on which side is known only now.
            UpdateLeaderBoard();
        }

        yield return Wait.For(restAPI.GetRemainingTimeTillSeasonEnd());
        InitSeason();
        StartRoutine(RunRemainTime());
        StartRoutine(RunGetLeaderBoard());
    }

    private void ShowRemainTime()
    {
        DateTime now = Device.Now;
        // Stops at zero, so an end that has passed does not show negative numbers.
        TimeSpan left = restAPI.EndSeasonTime > now ? restAPI.EndSeasonTime - now : TimeSpan.Zero;
        // Each label shows one component, not a total: 49.5 hours left read as 2 days, 1 hour and
        // 30 minutes, and seconds are dropped.
        remainDaysText.Text = left.Days.ToText();
        remainHoursText.Text = left.Hours.ToText();
        remainMinsText.Text = left.Minutes.ToText();
        this.PostEvent(EventID.UpdateSeasonEndTime, left);
    }
}
