namespace Quorrel.Screens;

public sealed partial class HomePanel
{
    private const int HomeCatTheme = 1;
    private const int WildCatTheme = 2;

    public void OnEndlessMode() => SwitchTo(GameMode.Endless, UtilityGame.SwitchModeEndless);

    public void OnClassicMode() => SwitchTo(GameMode.Classic, UtilityGame.SwitchModeClassic);

    public void SetUpButtonTheme()
    {
        int themeId = Profile.GetChosenThemeData().themeId;
        if (themeId != 0)
            endlessGoBtn.Node.GetInChildren<Skeleton>()?.Wear(themeId == HomeCatTheme ? "HomeCat" : "WildCat");
    }

    public void ChangeMusic()
    {
        if (!HasTeams)
            return;

        int themeId = Profile.GetChosenThemeData().themeId;
        if (!IsEndless)
            SoundManager.PlaySound(SoundName.MusicStart);
        else if (themeId == HomeCatTheme)
            SoundManager.PlaySound(SoundName.MusicHomeCat);
        else if (themeId == WildCatTheme)
            SoundManager.PlaySound(SoundName.MusicWildCat);
    }

    private void SwitchTo(GameMode mode, string buttonName)
    {
        if (_playClicked)
            return;

        Profile.GameMode = mode;
        Analytics.ButtonClick(buttonName);
        this.PostEvent(EventID.SwitchMode);
        SetUpButtons();
        if (!HasTeams)
            return;

        if (IsEndless)
            CharacterController.Instance.ForceChangeThemeCat();
        else
            CharacterController.Instance.ChangeCat(Profile.IdCatSkin);
        ChangeMusic();
    }
}
