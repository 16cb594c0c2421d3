/*
 * Starts a run from the home screen. PlayOnce lets one press through, then PlayGame or PlayEndless
 * sets the mode, posts StartPlaying and sends the cat off. StartMove receives Run or RunLevel as
 * its callback, and that is where the game state changes to Playing and the panels are hidden.
 */
namespace Quorrel.Screens;

public sealed partial class HomePanel
{
    public void OnPlayClicked() => PlayOnce(World.IsEndless ? PlayEndless : PlayGame);

    public void PlayGame()
    {
        int level = Profile.Level;
        Analytics.ButtonClick(UtilityGame.ButtonPlayGame);
        Analytics.EventStageStart(level);
        TrackingManager.StartLevel(level, nameof(GameMode.Classic));
        TrackingManager.CustomEvent(
            BrimEventName.LEVEL_START, new Dictionary<string, string> { [BrimParamNames.LEVEL_ID] = level.ToText() });

        Profile.GameMode = GameMode.Classic;
        this.PostEvent(EventID.StartPlaying);
        this.StartDelayMethod(0, () =>
        {
            if (GameController.Instance.IsFirstLevel)
                this.PostEvent(EventID.HideTextTutorial);
            // RunLevel is Run plus the level's own bookkeeping: the start check and the count of
            // games, which endless runs leave out.
            Shiba.Instance.StartMove(RunLevel);
        });
    }

    public void PlayEndless()
    {
        Analytics.ButtonClick(UtilityGame.ButtonPlayEndless);
        Profile.GameMode = GameMode.Endless;
        GameController.Instance.PlayEndless();
        this.PostEvent(EventID.StartPlaying);
        this.StartDelayMethod(0, () => Shiba.Instance.StartMove(Run));
    }

    private static void RunLevel()
    {
        Run();
        Analytics.EventLevelCheck(BrimEventName.LEVEL_START, Profile.Level, Profile.CountRetry);
        Profile.GameCount = Profile.GameCount.Plus(1);
    }

    private static void Run()
    {
        Profile.Configs.ReloadSpeed();
        GameStates.Instance.GameState = GameState.Playing;
        CharacterController.Instance.CatType = CatType.Run;
        SoundManager.PlaySound(SoundName.Start);
        UIFrame.Instance.HideAllPanels(animate: true);
        TrackingHelper.timeStartLevel = Device.Now;
        TrackingHelper.ingameActionCount = 0;
    }

    private void PlayOnce(Action play)
    {
        if (_playClicked)
            return;

        // Set before play is called, so further presses, the doors and the mode switch are ignored
        // from here on. OnPropertiesSet clears it.
        _playClicked = true;
        play();
    }
}
