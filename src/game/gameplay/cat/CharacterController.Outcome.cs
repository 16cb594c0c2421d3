/*
 * Carries a run to its end, won or lost. A light that reaches the cat sets the state to Lose, and
 * OnLose sends the cat off the screen and reloads the level. CrossFinishLine sets Win and starts
 * the finish animation; the leap event in that animation reaches HandleAnimationStateEvent, which
 * calls OnWin to slow the scene and open the popup. ListenToAnimations has to run before that, as
 * it subscribes the handler.
 */
namespace Quorrel.Gameplay;

public sealed partial class CharacterController
{
    private const float FinishSpeed = 2;
    private const float FinishPlayback = 1.75f;
    private const float SlowMotionSpeed = 0.05f;
    private const float SlowMotionPlayback = 0.1f;
    private const float SlowMotionSeconds = 10;
    private const float FleeingPlayback = 3;
    private const float OffScreenX = -5;
    private const float ReplayDelay = 1;

    /// <summary>The animation events of a step and of the leap over the finish line.</summary>
    public required string[] eventName;

    public float timeMoveLose = 1;

    /// <summary>Those events as the old and the new skeleton have them.</summary>
    private string?[] runEventData = [], runFinishEventData = [];

    /// <summary>An eye light has reached something.</summary>
    public void onEnter(Node reached, ConeLight light)
    {
        // Once the run is decided, a light can no longer turn a win into a loss.
        if (reached == Node && !GameStates.Instance.IsRunDecided)
            GameStates.Instance.GameState = GameState.Lose;
    }

    /// <summary>Flees off the screen, after which the level is replayed.</summary>
    public void OnLose()
    {
        if (!World.IsEndless)
            GameManager.Instance.Gold = GameController.Instance.tempGold;

        CatType = CatType.Run;
        InsSpeed(FleeingPlayback, isSpeedUp: false);
        Node.LocalScale = new Vector2(-Scale, Scale);
        // With the default timeMoveLose the move takes 1 s and the wait another, so the level
        // reloads about 2 s after this call.
        s = new Sequence(Node)
            .Append(Node.TweenMoveX(OffScreenX, timeMoveLose))
            .AppendInterval(ReplayDelay)
            .AppendCallback(static () => GameController.Instance.LoadLevel(isReplay: true));
    }

    private static void PlayStepSound()
    {
        // Steps are silent outside Playing, for instance in the tutorial or after a win. At
        // exactly BaseSpeed the sound is Running.
        if (GameStates.Instance.GameState == GameState.Playing)
            SoundManager.PlaySound(World.Speed < World.BaseSpeed ? SoundName.CatRun : SoundName.Running);
    }

    /// <summary>
    /// Call it once: a second call would subscribe again, doubling each step sound and running
    /// OnWin twice. It needs at least two entries in eventName, the step first and the leap second.
    /// </summary>
    private void ListenToAnimations()
    {
        Skeleton[] cats = [_oldCatSkeletonAnimation, _newCatSkeletonAnimation];
        runEventData = [.. cats.Select(cat => cat.Rig.FindEvent(eventName[0]))];
        runFinishEventData = [.. cats.Select(cat => cat.Rig.FindEvent(eventName[1]))];
        foreach (Skeleton cat in cats)
            cat.EventFired += HandleAnimationStateEvent;
    }

    private void HandleAnimationStateEvent(string name)
    {
        if (runEventData.Contains(name))
            PlayStepSound();
        else if (runFinishEventData.Contains(name))
            OnWin();
    }

    private void Freeze()
    {
        World.Stop();
        Cat.Play("Fear", loop: false);
    }

    private void CrossFinishLine()
    {
        World.RunAt(FinishSpeed);
        GameStates.Instance.GameState = GameState.Win;
        if (GameManager.Instance.IsOnVibrate)
            Device.Vibrate();
        Cat.Speed = FinishPlayback;
        Cat.Play("Run_Finish", loop: false);
    }

    private void OnWin()
    {
        Cat.Speed = SlowMotionPlayback;
        // At 0.05 units a second the room creeps about half a unit in the 10 s before World.Stop.
        World.RunAt(SlowMotionSpeed);
        CameraController.Instance.OnWin();

        GameManager profile = GameManager.Instance;
        profile.CountRetry = 0;
        Analytics.EventLevelCheck(BrimEventName.LEVEL_WIN, profile.Level, profile.CountRetry);
        UIFrame.Instance.OpenWindow(ScreenIds.CompletePopup);
        this.PostEvent(EventID.ShowUIRoadGift, false);
        this.StartDelayMethod(SlowMotionSeconds, World.Stop);
    }
}
