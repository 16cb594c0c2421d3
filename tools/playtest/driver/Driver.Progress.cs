namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>Launches with a profile from an earlier launch that has come as far as this level.</summary>
    /// <param name="segment">The player's test segment; by default the plain classic game.</param>
    public Driver LaunchAtLevel(int level, int segment = 2000)
    {
        SetPref(GameManager.Fixed.ENDLESS_SEGMENT, segment);
        Launch().Quit();
        return SetPref(GameManager.Fixed.LEVEL, level).Launch();
    }

    /// <summary>Starts the loaded level from the home screen and plays it until its window has come.</summary>
    public void WinLevel()
    {
        StartLevel();
        Autoplay();
        UntilWindow(ScreenIds.CompletePopup);
    }

    /// <summary>Starts the loaded level and runs into the dog's sight, until the revive window has come.</summary>
    public void GetCaught()
    {
        StartLevel();
        UntilWindow(ScreenIds.ContinuePopup);
    }

    public void StartLevel()
    {
        Tap(IsShown("HomePanel.tapToPlayBtn") ? "HomePanel.tapToPlayBtn" : "HomePanel.goBtn");
        Until(() => GameStates.Instance.GameState == GameState.Playing);
    }

    /// <summary>Runs frames until that window has come in and is the current one.</summary>
    public void UntilWindow(string screenId) => Until(
        () => UIFrame.Instance.CurrentWindow is { IsVisible: true } window && window.ScreenId == screenId,
        what: $"window = {screenId}");

    partial void WaitForCover() =>
        Until(() => Playing.IsReady, what: "the start-up cover's end");
}
