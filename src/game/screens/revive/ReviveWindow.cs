namespace Quorrel.Screens;

/// <summary>The offer to a caught cat: a video to run on, or the end when the ring runs out. It ends once.</summary>
public abstract class ReviveWindow : AWindowController
{
    private const float OfferSeconds = 7;
    private const float CloseDelay = 3;

    public required Button okBtn;
    public required Button closeBtn;
    public required TimeValid _timeValid;

    private bool hasEnded;

    /// <summary>Where the video is reported to be shown.</summary>
    protected abstract string AdLocation { get; }

    protected static GameManager Profile => GameManager.Instance;

    public virtual void Continue()
    {
        if (hasEnded)
            return;

        AdsManager.Instance.ShowAds(AdsPlacement.ADS_REVIVE, AdLocation, UtilityGame.ButtonRewardContinue, OnRewarded);
    }

    public void Close() => End(() =>
    {
        Analytics.ButtonClick(UtilityGame.ButtonCloseContinue);
        Analytics.PopupClose(UtilityGame.Continue);
        GiveUp();
    });

    /// <summary>Resumes play and closes this window.</summary>
    protected abstract void Revive();

    /// <summary>Ends the attempt and closes this window.</summary>
    protected abstract void GiveUp();

    protected override void Awake()
    {
        base.Awake();
        okBtn.AddListener(Continue);
        closeBtn.AddListener(Close);
    }

    protected override void OnEnable()
    {
        hasEnded = false;
        _timeValid.OnShow(OfferSeconds, Close);
        closeBtn.Hide();
        this.StartDelayMethod(CloseDelay, closeBtn.Show);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Continue);
        Analytics.EventInGameDie(Profile.Level, Profile.CountRetry, TrackingHelper.InGameDuration());
    }

    private void OnRewarded() => End(() =>
    {
        Analytics.ButtonClick(Profile.Level, UtilityGame.ButtonRewardContinue);
        Revive();
    });

    private void End(Action outcome)
    {
        if (hasEnded)
            return;

        hasEnded = true;
        _timeValid.IsEnd = true;
        StartRoutine(WhenOnTop(outcome));
    }

    /// <summary>Both outcomes close the current window, which must not be a prompt over this one.</summary>
    private IEnumerator<Wait> WhenOnTop(Action outcome)
    {
        while (UIFrame.Instance.CurrentWindow != this)
            yield return Wait.Frame;
        outcome();
    }
}
