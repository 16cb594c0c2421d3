/*
 * Holds the dog's pose and what follows when it sees the cat. Start reads the three heights from
 * the scene's anchors, which the schedule then uses for its moves. Refresh drops the schedule and
 * stands the dog up, StartMove and ShibaHide put it out of sight, and Detected leads to either a
 * revive window or the end of an endless run.
 */
namespace Quorrel.Gameplay;

/// <summary>The dog behind the table: it rises, looks, and either finds the cat or sinks again.</summary>
public sealed partial class Shiba : Singleton<Shiba>
{
    private const float PawDelay = 0.1f;
    private const float DuckSeconds = 0.2f;
    private const float ReviveWindowDelay = 0.5f;
    private const float RunEndDelay = 1;

    public required EyeCheck eyeLeft;
    public required EyeCheck eyeRight;
    public required ShibaHand shibaHand;
    public required Node questionMark;
    public required Skeleton _skeletonAnimation;

    /// <summary>
    /// Set by Refresh, StartMove and ShibaHide; the steps of a schedule move the node without
    /// changing it.
    /// </summary>
    private ShibaType _shibaType;
    private ShibaState _shibaState;
    private float hesitatePos, standupPos, hiddenPos;

    public ShibaType ShibaType
    {
        get => _shibaType;
        set
        {
            _shibaType = value;
            if (value == ShibaType.Hidden)
                shibaHand.Node.Hide();
        }
    }

    public ShibaState ShibaState
    {
        get => _shibaState;
        set
        {
            _shibaState = value;
            // The value's name is the animation's name, so renaming a member of the enum changes
            // what is played. Only Wait loops; Sad, for example, plays once.
            _skeletonAnimation.Play(value.ToString(), loop: value == ShibaState.Wait);
            if (value == ShibaState.Detect)
                shibaHand.Node.Hide();
        }
    }

    /// <summary>Stands and waits, with whatever it was about to do forgotten.</summary>
    public void Refresh()
    {
        StopAllRoutines();
        s?.Kill();
        Schedule = null;
        CloseEyes();
        StopWondering();
        _shibaType = ShibaType.Standup;
        Node.Y = standupPos;
        // The type is read when the delay ends, not now: if a run starts within that 0.1 second,
        // StartMove has made it Hidden and the paws stay off the table.
        this.StartDelayMethod(PawDelay, () => shibaHand.Node.SetShown(_shibaType == ShibaType.Standup));
    }

    public void Continue() => Refresh();

    /// <summary>Ducks as a run starts, which does not wait for it.</summary>
    public void StartMove(Action? callback)
    {
        ShibaType = ShibaType.Hidden;
        Node.TweenMoveY(hiddenPos, DuckSeconds);
        callback?.Invoke();
    }

    public void ShibaHide()
    {
        ShibaType = ShibaType.Hidden;
        ShibaState = ShibaState.Wait;
        // Placed at once, without StartMove's 0.2 second slide, so the dog is already down when a
        // revived run goes on.
        Node.Y = hiddenPos;
    }

    /// <summary>It has seen the cat.</summary>
    public void Detected()
    {
        SoundManager.PlaySound(SoundName.ShibaDetect);
        SoundManager.PlaySound(SoundName.ShibaHowl);
        // Hiding the eyes also stops the scan music that INormalEye started.
        CloseEyes();
        ShibaState = ShibaState.Detect;

        GameController controller = GameController.Instance;
        controller.OnCaught();
        // Only an endless run with its retries used up ends here. With canRetryTimes at 1, the
        // first catch offers a revive, and a second one after that revive loses.
        if (World.IsEndless && !controller.CanRetryEndless)
            this.StartDelayMethod(RunEndDelay, controller.OnLose);
        else
            this.StartDelayMethod(ReviveWindowDelay, OfferRevive);
    }

    protected override void Start()
    {
        FixedPosition anchors = FixedPosition.Instance;
        hesitatePos = anchors.shibaHesitatePos.Y;
        standupPos = anchors.shibaStandupPos.Y;
        hiddenPos = anchors.shibaHiddenPos.Y;
        // Needs standupPos, so the anchors have to be read first; before that the heights are all
        // 0.
        Refresh();
        this.RegisterListener<int>(EventID.SelectShibaSkin, UpdateSkin);
        this.RegisterListener(EventID.LoadData2, LoadData);
    }

    private static void OfferRevive() => UIFrame.Instance.OpenWindow(
        !World.IsEndless ? ScreenIds.ContinuePopup
        : World.HasOnlineLeaderBoard ? ScreenIds.LeaderBoardContinuePopup
        : ScreenIds.ContinueEndlessPopup);

    private void CloseEyes()
    {
        eyeLeft.OnHide();
        eyeRight.OnHide();
    }
}
