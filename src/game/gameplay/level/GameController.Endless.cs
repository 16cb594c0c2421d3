/*
 * Keeps the score, the retries and the play count of endless mode. PlayEndless clears the first
 * two, AddScore raises the score, and a catch leads to ContinueEndless or OnLose. LoadEndlessCount
 * has to run before OnLose, which would otherwise count up from 0 and overwrite the stored number.
 */
namespace Quorrel.Gameplay;

public sealed partial class GameController
{
    public const string ENDLESS_COUNT = "endless_mode_count";

    private int _currentScore;
    private int _retryTimes;
    private int _endlessPlayCount;

    public int CurrentScore => _currentScore;
    public bool CanRetryEndless => _retryTimes < endlessMode.EndlessConfig.canRetryTimes;

    public void PlayEndless()
    {
        _currentScore = 0;
        _retryTimes = 0;
        endlessMode.StartGenerating();
        UnloadLevel();
    }

    public void AddScore(int score)
    {
        _currentScore += score;
        // Listeners get the new total, not the points added: 1 on top of 4 posts 5.
        this.PostEvent(EventID.UpdateScore, _currentScore);
    }

    public void ResetEndless() => endlessMode.ResetMode();

    /// <summary>Ends an endless run for good.</summary>
    public void OnLose()
    {
        Prefs.SetInt(ENDLESS_COUNT, ++_endlessPlayCount);
        // This setter sets the world running again at the endless speed, so World.Stop has to come
        // after it.
        CharacterController.Instance.IsConveyor = false;
        // Reads the run's id and objects from endlessMode, so it comes before ResetMode. The play
        // count sent already includes this run.
        ReportEndlessRun();
        endlessMode.ResetMode();
        CancelSpeedChanges();
        World.Stop();

        if (World.HasOnlineLeaderBoard)
        {
            UIFrame.Instance.OpenWindow(ScreenIds.EndlessLosePopup);
            return;
        }

        CharacterController.Instance.OnLose();
        UIFrame.Instance.OpenWindow(ScreenIds.LosePopup);
        SoundManager.PlaySound(SoundName.CatRunBack);
        AdsManager.Instance.ShowInterstitialAds("lose_endless", "");
    }

    private void LoadEndlessCount() => _endlessPlayCount = Prefs.GetInt(ENDLESS_COUNT, 0);

    private void ReportEndlessRun() => Analytics.EventEndlessEnd(
        _currentScore,
        Prefs.GetInt(EndlessKeys.HIGH_SCORE, 0),
        _endlessPlayCount,
        endlessMode.PlayUniqueId,
        endlessMode.GetObjectList(),
        endlessMode.GetLastObject(),
        TrackingHelper.InGameDuration());

    /// <summary>The course is too fast to be dropped into, so it waits for a tap.</summary>
    private void ContinueEndless()
    {
        _retryTimes++;
        endlessMode.OnRevive();
        World.Stop();
        PausePanel.AddContinueCallback(() =>
        {
            // CurrentSpeed is the pace the run had reached, so a revive does not start over from
            // the base speed.
            Resume(CharacterController.Instance.CurrentSpeed);
            Shiba.Instance.ShibaHide();
            ReleaseRamp();
        });
        UIFrame.Instance.OpenWindow(ScreenIds.PausePanel);
    }
}
