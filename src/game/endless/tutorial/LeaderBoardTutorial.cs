/*
 * Decides at a level load whether to start the onboarding, and steers it from tap to tap.
 * CheckTutorial picks the short sequence or, with an online leaderboard, the one that leads
 * through the team choice; both use AwaitTap to hold the player at one button at a time.
 * IsTutRunning and _awaited keep a second sequence from starting, and the saved PASS_TUTORIAL flag
 * keeps a finished one from returning.
 */
namespace Quorrel.Endless;

/// <summary>Walks the player through their first visit to the endless mode, once it has unlocked.</summary>
public sealed partial class LeaderBoardTutorial : Component
{
    public const string BtnGoName = "UI_button_Go";
    public const string BtnEndlessGoName = "UI_button_Endless_Go";
    public const string EndlessModeBtnName = "UI_button_EndlessMode";
    public const string VezidivUreModeBtnName = "UI_button_VezidivUre";
    public const string AdventureModeBtnName = "UI_button_Adventure";
    public const string HomePanelName = "HomePanel(Clone)";

    /// <summary>Seconds between coming home from the first run and being shown the way back to the levels.</summary>
    private const float HomecomingDelay = 0.1f;

    /// <summary>An onboarding sequence is under way, which the season's end must wait for.</summary>
    public static bool IsTutRunning
    {
        get => App.Current.State<TutorialState>().IsRunning;
        private set => App.Current.State<TutorialState>().IsRunning = value;
    }

    private static SegmentBase Segment => GameManager.Instance.Segment;

    public void CheckTutorial()
    {
        GameManager profile = GameManager.Instance;
        // _awaited is tested as well because, without BackTutorial, IsTutRunning is already false
        // while the tap on go is still awaited.
        if (IsTutRunning || _awaited is not null)
        {
            ResumePointing();
            return;
        }

        bool isUnlocked = profile.Level >= Segment.EndlessUnlockLevel;
        if (!Segment.ForceTutorial || !isUnlocked || Prefs.GetBool(EndlessKeys.PASS_TUTORIAL))
            return;

        // With EndlessUnlockAtSecondSession set, the online sequence stays away during the first
        // open. Nothing is saved then, so a later load can still start it.
        if (!Segment.OnlineLeaderBoard)
            StartRoutine(StartTutorialWithEndless());
        else if (!(Segment.EndlessUnlockAtSecondSession && profile.IsFirstOpen))
            StartRoutine(StartTutorialWithLeaderBoard());
    }

    public IEnumerator<Wait> StartTutorialWithEndless()
    {
        IsTutRunning = true;
        yield return Wait.Frame;

        // If either button is missing, nothing is saved and a later level load tries again.
        if (Scenes.Find(EndlessModeBtnName)?.Get<Button>() is { } mode
            && Scenes.Find(BtnGoName)?.Get<Button>() is { } go)
        {
            yield return Wait.For(AwaitTap(mode, AtModeSwitch));
            yield return Wait.For(AwaitTap(go, AtClassicGo));
            Prefs.SetBool(EndlessKeys.PASS_TUTORIAL, true);
        }

        IsTutRunning = false;
    }

    public IEnumerator<Wait> StartTutorialWithLeaderBoard()
    {
        IsTutRunning = true;
        yield return Wait.Frame;

        teamSelector.EnableSelectTeam();
        Node? home = Scenes.Find(HomePanelName);
        // Only the mode button has to be running already; AwaitTap hides the hand and the darkness
        // while a later button is out of sight.
        if (Find(VezidivUreModeBtnName) is { IsRunning: true } mode
            && Find(BtnEndlessGoName) is { } go
            && Find(AdventureModeBtnName) is { } classic)
        {
            yield return Wait.For(LeadIntoTeams(mode, go, classic));
        }

        IsTutRunning = false;

        Button? Find(string name) => home?.FindChild(name)?.Get<Button>();
    }

    protected override void Start()
    {
        _fullscreenImage = fullScreenButton.Node.Require<Image>();
        fullScreenButton.Hide();
        teamSelector.Hide();
        if (!Segment.HasEndless)
            return;

        this.RegisterListener(EventID.LoadLevel, CheckTutorial);
        // The first three children must be _title, _vs and _tap in that order; fewer than three
        // throw.
        IReadOnlyList<Node> parts = fullScreenButton.Node.Children;
        (_title, _vs, _tap) = (parts[0], parts[1], parts[2]);
    }

    private IEnumerator<Wait> LeadIntoTeams(Button mode, Button go, Button classic)
    {
        yield return Wait.For(AwaitTap(mode, AtModeSwitch));
        yield return Wait.For(IntroduceTeams());

        // Without a way back to teach, the season's end need not wait for the tap on go.
        IsTutRunning = Segment.BackTutorial;
        yield return Wait.For(AwaitTap(go, AtTeamGo));
        Prefs.SetBool(EndlessKeys.PASS_TUTORIAL, true);
        if (!Segment.BackTutorial)
            yield break;

        // Playing is awaited first, so that a pause already in force is not taken for the end of
        // the run.
        yield return Wait.Until(() => GameStates.Instance.GameState == GameState.Playing);
        yield return Wait.Until(() => GameStates.Instance.GameState == GameState.Pause);
        yield return Wait.Seconds(HomecomingDelay);
        yield return Wait.Until(() => !IsChoosingTeam);
        // The player may have left the endless mode meanwhile, and then needs no pointer out of
        // it.
        if (World.IsEndless)
            yield return Wait.For(AwaitTap(classic, AtClassicSwitch));
    }

    private sealed class TutorialState
    {
        public bool IsRunning;
    }
}
