namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>Runs frames until the onboarding's picker is up.</summary>
    public void UntilPicker() => Until(() => IsShown("LeaderBoardTutorial.teamSelector"), what: "the team picker");

    /// <summary>Waits for the picker, taps a team's cat and joins that team.</summary>
    public void JoinTeam(int team)
    {
        UntilPicker();
        Tap($"TeamSelector.team{team}Select");
        Tap($"TeamSelector.pickTeam{team}");
    }

    /// <summary>Taps away the picture that follows the choice of a team, as soon as it allows that.</summary>
    public void DismissExplanation()
    {
        Until(() => IsShown("LeaderBoardTutorial._tap"), what: "the explanation's hint");
        Until(() =>
        {
            Tap("LeaderBoardTutorial.fullScreenButton");
            return !IsShown("LeaderBoardTutorial.fullScreenButton");
        });
    }

    public Driver LaunchInTeam(int team) => LaunchEndless(1601, team);

    /// <summary>Quits, comes back a week later, and goes to the team mode, where the season's end is waiting.</summary>
    public void ReturnNextSeason()
    {
        Quit();
        MoveClock(TimeSpan.FromDays(7));
        Launch().Tap("HomePanel.vezidivUreMode");
        UntilWindow(ScreenIds.SeasonEndPopup);
    }

    /// <summary>Sends the server a score, as the end of a run does.</summary>
    public void UploadScore(int score)
    {
        Game.MakeCurrent();
        Task upload = GameManager.Instance.RestAPI.UpdateScore(score);
        Until(() => upload.IsCompleted);
    }
}
