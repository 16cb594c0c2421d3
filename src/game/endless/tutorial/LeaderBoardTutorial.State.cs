namespace Quorrel.Endless;

public sealed partial class LeaderBoardTutorial : Component
{
    /// <summary>An onboarding sequence is under way, which the season's end must wait for.</summary>
    public static bool IsTutRunning
    {
        get => App.Current.State<TutorialState>().IsRunning;
        private set => App.Current.State<TutorialState>().IsRunning = value;
    }

    private sealed class TutorialState
    {
        public bool IsRunning;
    }
}
