namespace Quorrel.Endless;

/// <summary>Has the player choose a team again once a season has ended.</summary>
public sealed class TeamReselect : Component
{
    public required LeaderBoardTutorial tutorialController;

    private static GameManager Profile => GameManager.Instance;

    public static IEnumerator<Wait> WaitTillConditionMetAndExecute(Func<bool> condition, Action? action)
    {
        while (!condition())
            yield return Wait.Frame;
        action?.Invoke();
    }

    /// <summary>Catches a player whose choice a season's end deleted, and who quit before choosing again.</summary>
    public void OnModeSwitched()
    {
        if (World.IsEndless && Prefs.GetString(EndlessKeys.USER_ID) != "" && Profile.GetChosenThemeData().themeId == 0)
            OnNewSeason();
    }

    public void OnNewSeason() => StartRoutine(
        WaitTillConditionMetAndExecute(() => !UIFrame.Instance.IsWindowOpen(ScreenIds.SeasonEndPopup), ChooseAgain));

    protected override void Start()
    {
        if (!World.HasOnlineLeaderBoard)
            return;

        this.RegisterListener(EventID.SwitchMode, OnModeSwitched);
        this.RegisterListener(EventID.NewSeason, OnNewSeason);
    }

    private void ChooseAgain()
    {
        if (tutorialController.IsChoosingTeam)
            return;

        Profile.ResetChosenTheme();
        tutorialController.DoLeaderBoardTutorial();
    }
}
