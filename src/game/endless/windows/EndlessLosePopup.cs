/*
 * Shows a finished run's score while it is uploaded, then moves the points into the team's total.
 * OnEnable starts ShowResult, which polls the upload, offers the skip button when it is slow, and
 * hands over to CountUp, whose end brings up the next button. Skip and next both leave through
 * OnNextClicked, which closes the window and forgets the upload.
 */
namespace Quorrel.Src.Scripts.UI;

/// <summary>The result of a team run: uploads the score, then counts it into the team's total.</summary>
public sealed class EndlessLosePopup : AWindowController
{
    private const float PollSeconds = 0.25f;
    private const float SecondsPerAuraTurn = 4;
    private const float CountDelay = 1;
    private const float CountSeconds = 1;
    private const float NextPopSeconds = 0.5f;

    private static readonly string[] WaitingDots = [":...", ".:..", "..:.", "...:"];

    public float maxWaitTime = 4;
    public required Label score;
    public required Label teamTotalScore;
    public required Button nextBtn;
    public required Node aura;
    public required Button skipButton;

    /// <summary>Holds for one showing only, since a new season can bring a new team.</summary>
    private bool _setUp;

    private Tween? _tweener;
    private Tween? _countUp;
    private Routine? _result;

    /// <summary>This run's upload, kept until the player moves on so that it is made only once.</summary>
    private Task? _updated;

    public void SetUpTheme()
    {
        if (_setUp)
            return;

        _setUp = true;
        nextBtn.Node.GetInChildren<Skeleton>()?.Wear(GameManager.Instance.GetChosenThemeData().SkinName);
    }

    public void OnSkipClicked()
    {
        // Stops only the polling, which could otherwise go on to the count after the player has
        // left; the upload itself runs on.
        _result?.Stop();
        OnNextClicked();
    }

    public void OnNextClicked()
    {
        // The aura's spin has no end of its own.
        _tweener?.Kill();
        nextBtn.Hide();
        skipButton.Hide();
        UIFrame.Instance.CloseCurrentWindow();
        CharacterController.Instance.OnLose();
        SoundManager.PlaySound(SoundName.CatRunBack);
        // Lets the next run make its own upload. OnDisable leaves the task alone, so a window
        // shown again before this point waits for the same one.
        _updated = null;
        AdsManager.Instance.ShowInterstitialAds("lose_endless", "");
    }

    protected override void Awake()
    {
        base.Awake();
        nextBtn.AddListener(OnNextClicked);
        skipButton.AddListener(OnSkipClicked);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        score.Text = GameController.Instance.CurrentScore.ToText();
        World.Stop();
    }

    protected override void OnEnable() => _result = StartRoutine(ShowResult());

    protected override void OnDisable()
    {
        _setUp = false;
        _tweener?.Kill();
        _countUp?.Kill();
    }

    private IEnumerator<Wait> ShowResult()
    {
        nextBtn.Hide();
        skipButton.Hide();
        teamTotalScore.Text = "";
        yield return Wait.Frame;

        _tweener = aura.DOLocalSpin(Axis.Z, SecondsPerAuraTurn, clockWise: true, Tween.Forever)?.Eased(Ease.Linear);
        SetUpTheme();

        RestAPIController server = GameManager.Instance.RestAPI;
        int currentScore = GameController.Instance.CurrentScore;
        Task upload = _updated ??= server.UpdateScore(currentScore);
        // IsCompleted is also true for a failed or cancelled task, so a lost upload still leads on
        // to the count.
        for (int polls = 0; !upload.IsCompleted; polls++)
        {
            // With a maxWaitTime of 4 the button appears at poll 16, since 16 * 0.25 = 4.
            skipButton.SetShown(polls * PollSeconds >= maxWaitTime);
            teamTotalScore.Text = WaitingDots[polls % WaitingDots.Length];
            yield return Wait.Seconds(PollSeconds);
        }

        skipButton.Hide();
        CountUp(currentScore, server.GetUserTeamTotalPoint());
    }

    /// <summary>
    /// With a score of 30 and a total of 100, the total climbs from 70 to 100 while the score falls
    /// to 0. With a total of only 20 the subtraction is capped, so the unsigned value is 0 instead
    /// of wrapping round, and the label climbs from 0 and stops at 20.
    /// </summary>
    private void CountUp(int currentScore, ulong total)
    {
        // When the upload was lost, the total may not hold this run's points at all.
        ulong unAddedTotal = total - Math.Min(total, (ulong)currentScore);
        teamTotalScore.Text = $"X {unAddedTotal}";
        _countUp = Tweens.Value(() => 0, added => ShowCount((int)added), currentScore, CountSeconds, score.Node)
            .Delayed(CountDelay)
            .OnStart(() => SoundManager.PlaySound(SoundName.FishFlyToWhole))
            .OnComplete(PopNextButton);

        void ShowCount(int addedScore)
        {
            score.Text = (currentScore - addedScore).ToText();
            teamTotalScore.Text = $"x {Math.Min(total, unAddedTotal + (ulong)addedScore)}";
        }
    }

    private void PopNextButton()
    {
        // Shrunk to 0 before it is shown, so that it does not flash up at full size.
        nextBtn.Node.SetScale(0);
        nextBtn.Show();
        nextBtn.Node.TweenScale(1, NextPopSeconds).Eased(Ease.OutBack);
    }
}
