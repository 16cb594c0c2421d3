/*
 * Switches the home screen between classic and endless play, and fits the cat, the endless
 * button's look and the music to the chosen theme. Both mode buttons end in SwitchTo; without the
 * online leaderboard it stops after the buttons.
 */
namespace Quorrel.Screens;

public sealed partial class HomePanel
{
    public void OnEndlessMode() => SwitchTo(GameMode.Endless, UtilityGame.SwitchModeEndless);

    public void OnClassicMode() => SwitchTo(GameMode.Classic, UtilityGame.SwitchModeClassic);

    public void SetUpButtonTheme()
    {
        // Theme 0, or none, leaves the button's skeleton as it is.
        if (Profile.GetChosenThemeData() is { themeId: not 0 } theme)
            endlessGoBtn.Node.GetInChildren<Skeleton>()?.Wear(theme.SkinName);
    }

    public void ChangeMusic()
    {
        if (!World.HasOnlineLeaderBoard)
            return;

        // In endless play a theme other than these two leaves the current music running.
        int themeId = Profile.GetChosenThemeData().themeId;
        if (!World.IsEndless)
            SoundManager.PlaySound(SoundName.MusicStart);
        else if (themeId == ThemeData.HomeCatId)
            SoundManager.PlaySound(SoundName.MusicHomeCat);
        else if (themeId == ThemeData.WildCatId)
            SoundManager.PlaySound(SoundName.MusicWildCat);
    }

    private void SwitchTo(GameMode mode, string buttonName)
    {
        if (_playClicked)
            return;

        // Stored before the event is posted, so that its listeners find the new mode.
        Profile.GameMode = mode;
        Analytics.ButtonClick(buttonName);
        this.PostEvent(EventID.SwitchMode);
        SetUpButtons();
        if (!World.HasOnlineLeaderBoard)
            return;

        if (World.IsEndless)
            CharacterController.Instance.ForceChangeThemeCat();
        else
            CharacterController.Instance.ChangeCat(Profile.IdCatSkin);
        ChangeMusic();
    }
}
