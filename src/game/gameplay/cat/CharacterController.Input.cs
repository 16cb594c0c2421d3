/*
 * Turns touches into hiding and running, by holding or by alternate taps according to playMode.
 * Update reads the touch and calls PointerDown, which takes cover, or PointerUp, which runs on. In
 * the tutorial a release pauses the game with a hint instead, and the next press lifts that pause.
 * The press is carried from frame to frame in _touchDown and isTaped, so both are cleared
 * together.
 */
namespace Quorrel.Gameplay;

public sealed partial class CharacterController
{
    private readonly DateTime startHold = DateTime.MinValue;
    private bool _touchDown;
    private bool isTaped;

    /// <summary>True from a press until its release.</summary>
    public bool TouchDown => _touchDown;

    private static bool IsTutorial => GameStates.Instance.GameState == GameState.Tutorial;

    /// <summary>Drops a press whose release came while nobody was listening.</summary>
    public void ForgetInput() => (_touchDown, isTaped) = (false, false);

    /// <summary>The tutorial has ended in the very frame in which it paused, and no press would lift that.</summary>
    public void CallOffHint()
    {
        ResumeFromHint();
        // A release in the tutorial pauses without running on, so the cat may still be hidden with
        // its release already spent; it is sent running here.
        if (GameStates.Instance.IsRunUnderWay && CatType == CatType.Hidden)
            RunOn();
    }

    public void CheckTestSegment()
    {
        bool isInTest = GameManager.Instance.TestSegmentValue is TestValues.Lean or TestValues.MoreAds;
        if (isInTest && (Device.Now - startHold).TotalSeconds > 1)
            AdsManager.Instance.ShowInterstitialAds("game_play", "in_game_action");
    }

    protected override void Update()
    {
        if (!GameStates.Instance.IsRunUnderWay || IsSpeedingUp || UIFrame.Instance.CurrentWindow is NoInternetPopup)
            return;

        if (GameController.Instance.playMode == ModePlay.Tap)
            TapMode();
        else
            HoldMode();

        // Comes after the touch, so it judges the state that the touch left; the pause check keeps
        // it from posting the hint again in each frame.
        if (IsTutorial && CatType == CatType.Run && !UtilityGame.IsGamePause)
            PauseForHint();
    }

    private void HoldMode()
    {
        if (Input.Touch == TouchPhase.Began)
            PointerDown();
        else if (Input.Touch == TouchPhase.Ended)
            PointerUp();
    }

    /// <summary>
    /// The first tap presses and the second releases. In the tutorial the second is ignored, so it
    /// cannot bring the cat out of cover.
    /// </summary>
    private void TapMode()
    {
        if (Input.Touch != TouchPhase.Began || (isTaped && IsTutorial))
            return;

        isTaped = !isTaped;
        if (isTaped)
        {
            PointerDown();
        }
        else
        {
            PointerUp();
            this.PostEvent(EventID.Tutorial, false);
        }
    }

    private void PointerDown()
    {
        _touchDown = true;
        SoundManager.PlaySound(SoundName.SitDown);
        TrackingHelper.InsActionCount();
        TakeCover();
        if (IsTutorial)
            ResumeFromHint();
    }

    private void PointerUp()
    {
        // ForgetInput may have dropped the press, and a release without one must not set the cat
        // running.
        if (!_touchDown)
            return;

        _touchDown = false;
        if (IsTutorial)
            PauseForHint();
        else
            RunOn();
    }

    private void PauseForHint()
    {
        this.PostEvent(EventID.Tutorial, true);
        UtilityGame.PauseGame();
    }

    private void ResumeFromHint()
    {
        this.PostEvent(EventID.Tutorial, false);
        UtilityGame.UnPauseGame();
    }
}
