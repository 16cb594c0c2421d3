namespace Quorrel.Src.Scripts.GamePlay.Endless;

/// <summary>Shows the score of an endless run, and keeps the high score and the score target.</summary>
public sealed partial class EndlessModeScore : Component
{
    private const int ScoreTargetStep = 3;
    private const int RunsToRaiseTarget = 2;
    private const int Unread = -1;

    public required Node scoreIndicator;
    public required Label highScoreDisplay;
    public required Node board;
    public required Node highScoreHolder;
    public required Node scoreIcon;
    public required Label currentScoreText;
    public required Label highScoreText;
    public required Node crownOnCat;
    public required Button pauseBtn;

    private int _highScore;
    private bool _hasShowTut;
    private bool _hasOnlineLeaderBoard;
    private int _currentScoreTarget = Unread;

    public static int StoredScoreTarget => Prefs.GetInt(EndlessKeys.CURRENT_SCORE_TARGET, ScoreTargetStep);

    public void UpdateScore(int score)
    {
        if (score != 0 && !_hasShowTut)
            EndTutorial();
        if (GameManager.Instance.Segment.PersonalLeaderBoard && score == GetCurrentScoreTarget())
            CountTargetReached();
        if (score > _highScore)
            SetHighScore(score);
        currentScoreText.Text = score.ToText();
    }

    public int GetCurrentScoreTarget()
    {
        if (_currentScoreTarget == Unread)
            _currentScoreTarget = StoredScoreTarget;
        return _currentScoreTarget;
    }

    public void OnModeSwitch()
    {
        if (_hasOnlineLeaderBoard)
            return;

        scoreIndicator.SetShown(World.IsEndless);
        if (!World.IsEndless)
            return;
        highScoreDisplay.Text = _highScore.ToText();
        highScoreHolder.Show();
    }

    public void EnableScoreBoard(bool enable)
    {
        board.SetShown(enable);
        _shouldObjectMove &= enable;
    }

    public void OnPauseClicked()
    {
        // The button shows through while a window comes in, and a revive offer must never find time stopped.
        if (!GameStates.Instance.IsRunUnderWay || UIFrame.Instance.CurrentWindow is not null)
            return;

        Time.Scale = 0;
        UIFrame.Instance.OpenWindow(ScreenIds.PausePanel);
        PausePanel.AddContinueCallback(OnContinue);
    }

    /// <summary>The tutorial's own pause is left for the player's press to lift.</summary>
    public void OnContinue() => Time.Scale = UtilityGame.IsGamePause ? 0 : 1;

    protected override void Start()
    {
        _hasOnlineLeaderBoard = World.HasOnlineLeaderBoard;
        _highScore = Prefs.GetInt(EndlessKeys.HIGH_SCORE);

        // The onboarding passes the first key before the first point, and the player may have quit in between.
        _hasShowTut = Prefs.GetBool(EndlessKeys.PASS_TUTORIAL) && Prefs.GetBool(EndlessKeys.INGAME_TUT);
        pauseBtn.AddListener(OnPauseClicked);
        MeasureStrip();

        this.RegisterListener(EventID.StartPlaying, OnStartPlaying);
        this.RegisterListener<int>(EventID.UpdateScore, UpdateScore);
        this.RegisterListener(EventID.LoadLevel, OnLoadLevel);
        this.RegisterListener(EventID.SwitchMode, OnModeSwitch);
        this.RegisterListener(EventID.PassScan, OnPassScan);
        this.RegisterListener(EventID.ChooseTheme, SetUpLeaderBoard);
        SetUpLeaderBoard();
    }

    private void OnStartPlaying()
    {
        EnableScoreBoard(World.IsEndless);
        scoreIndicator.Hide();
        UpdateScore(0);
        highScoreText.Text = _highScore.ToText();
        crownOnCat.Hide();
        RestartStrip();
    }

    private void OnLoadLevel()
    {
        EnableScoreBoard(false);
        OnModeSwitch();
        onFieldObject.Hide();
    }

    private void EndTutorial()
    {
        _hasShowTut = true;
        Prefs.SetBool(EndlessKeys.PASS_TUTORIAL, true);
        Prefs.SetBool(EndlessKeys.INGAME_TUT, true);
    }

    private void CountTargetReached()
    {
        int times = Prefs.GetInt(EndlessKeys.PASS_TARGET_SCORE_TIMES) + 1;
        if (times >= RunsToRaiseTarget)
        {
            _currentScoreTarget += ScoreTargetStep;
            Prefs.SetInt(EndlessKeys.CURRENT_SCORE_TARGET, _currentScoreTarget);
            times = 0;
        }

        Prefs.SetInt(EndlessKeys.PASS_TARGET_SCORE_TIMES, times);
    }

    private void SetHighScore(int score)
    {
        if (!_hasOnlineLeaderBoard)
            crownOnCat.Show();
        _highScore = score;
        highScoreText.Text = score.ToText();
        Prefs.SetInt(EndlessKeys.HIGH_SCORE, score);
    }
}
