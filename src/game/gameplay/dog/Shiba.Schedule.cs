/*
 * Turns a list of steps into one sequence that raises the dog, opens its eyes and lets it give up.
 * ShibaChangeState appends a move for each step, and a look after each Standup if there is an eye
 * setting. A Hidden step passes the scan before the dog sinks, while a Standup at the end of the
 * list finds nothing and stays up. The callbacks run later, as the sequence reaches them, and
 * drive the eyes, the paws, the score and the dog's animation.
 */
namespace Quorrel.Gameplay;

public sealed partial class Shiba
{
    /// <summary>Seconds that it looks puzzled after finding nothing.</summary>
    public const float WonderSeconds = 0.5f;

    private Sequence? s;
    private int scansAhead;

    /// <summary>What it was last told to do, unless it has been reset since.</summary>
    public ShibaSchedule? Schedule { get; private set; }

    /// <summary>Whether a scan is under way that ends with the dog giving up and sinking.</summary>
    public bool IsScanAhead => Schedule is not null && scansAhead > 0;

    /// <summary>Replaces whatever the dog was doing with these steps. Only the first eye setting is used.</summary>
    public void ShibaChangeState(List<TypeShibaData> typeShibaDatas, List<EyeStateData> eyeStateDatas)
    {
        // Callbacks not yet reached go with the old sequence, so a scan cut short here is neither
        // counted as passed nor scored.
        s?.Kill();
        s = new Sequence(Node);
        for (int i = 0; i < typeShibaDatas.Count; i++)
        {
            TypeShibaData step = typeShibaDatas[i];
            AppendMove(s, step);
            if (step.ShibaType == ShibaType.Standup && eyeStateDatas is [EyeStateData eyes, ..])
                AppendLook(s, eyes, isLast: i == typeShibaDatas.Count - 1);
        }

        Schedule = new ShibaSchedule(typeShibaDatas, eyeStateDatas, Time.GameTime);
        // One for each Hidden step, taken off again by PassScan: Hesitate, Standup, Hidden gives
        // 1, and a list that only stands up gives 0.
        scansAhead = typeShibaDatas.Count(step => step.ShibaType == ShibaType.Hidden);
    }

    /// <summary>
    /// Holds back the steps only. The eyes run on their own delays and routines, outside this
    /// sequence.
    /// </summary>
    public void PauseSequence() => s?.Pause();

    private void AppendMove(Sequence schedule, TypeShibaData step)
    {
        schedule.AppendInterval(step.timeDelay);
        if (step.ShibaType == ShibaType.Hidden)
        {
            // The dog looks puzzled while still up, and its paws leave the table before the move
            // down begins.
            schedule.AppendCallback(PassScan)
                .AppendInterval(WonderSeconds)
                .AppendCallback(shibaHand.Node.Hide)
                .AppendCallback(StopWondering);
        }
        else if (step.ShibaType == ShibaType.Standup)
        {
            schedule.AppendCallback(shibaHand.Node.Show);
        }

        schedule.Append(Node.TweenMoveY(HeightOf(step.ShibaType), step.timeSwitchType));
    }

    private void AppendLook(Sequence schedule, EyeStateData eyes, bool isLast)
    {
        schedule.AppendCallback(() => OpenEyes(eyes));
        // The sequence does not wait for the eyes, so when a Hidden step follows, that step's
        // timeDelay is how long they have to look.
        if (!isLast)
            return;

        // The eyes' own delay is added so that it does not shorten the look: timeValidEye 3 and
        // timeDelay 1 give up after 4 seconds.
        schedule.AppendInterval(eyes.timeValidEye + eyes.timeDelay)
            .AppendCallback(FindNothing)
            .AppendInterval(WonderSeconds)
            .AppendCallback(StopWondering);
    }

    private float HeightOf(ShibaType type) => type switch
    {
        ShibaType.Hidden => hiddenPos,
        ShibaType.Hesitate => hesitatePos,
        ShibaType.Standup => standupPos,
        _ => 0,
    };

    private void OpenEyes(EyeStateData eyes)
    {
        ShibaState = ShibaState.Scan;
        if (eyes.EyeState == EyeState.Scan)
            SoundManager.PlaySound(SoundName.Scan);

        foreach (EyeCheck eye in (ReadOnlySpan<EyeCheck>)[eyeLeft, eyeRight])
        {
            if (eyes.EyeState == EyeState.Scan)
                eye.ScanEye(eyes.timeValidEye, eyes.timeDelay, eyes.isScanByTime, eyes.scanDuration);
            else
                eye.NormalEye(eyes.timeValidEye, eyes.timeDelay, eyes.scanDuration);
        }
    }

    private void PassScan()
    {
        scansAhead--;
        // EndTutorial changes the state to Playing, so later scans do not come through here again.
        if (GameStates.Instance.GameState == GameState.Tutorial)
            EndTutorial();
        FindNothing();
        if (!World.IsEndless)
            return;

        // With an online leaderboard a passed scan adds no point here, but the event below is
        // posted either way.
        if (!World.HasOnlineLeaderBoard)
            GameController.Instance.AddScore(1);
        this.PostEvent(EventID.PassScan);
    }

    private void EndTutorial()
    {
        GameStates.Instance.GameState = GameState.Playing;
        if (World.IsEndless)
            Analytics.EventEndlessTutEnd();
        if (GameController.Instance.playMode == ModePlay.Tap)
            this.PostEvent(EventID.Tutorial, true);
    }

    private void FindNothing()
    {
        CloseEyes();
        ShibaState = ShibaState.Sad;
        questionMark.Show();
        SoundManager.PlaySound(SoundName.NothingDetect);
        SoundManager.PlaySound(SoundName.ShibaSad);
    }

    private void StopWondering()
    {
        questionMark.Hide();
        ShibaState = ShibaState.Wait;
    }
}
