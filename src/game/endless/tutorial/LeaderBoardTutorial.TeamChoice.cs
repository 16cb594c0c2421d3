/*
 * Runs the team choice as three screens: an introduction that stands for three seconds, the picker
 * until it hides itself, and an explanation that a tap dismisses. PresentChoice holds that
 * sequence; TutorialChooseTeam runs it for a new season, and IntroduceTeams within the onboarding.
 * PresentChoice only shows the picker, so EnableSelectTeam must have been called before it.
 */
namespace Quorrel.Endless;

public sealed partial class LeaderBoardTutorial
{
    private const float IntroductionSeconds = 3;

    /// <summary>How long the explanation stands before a tap can dismiss it.</summary>
    private const float ExplanationSeconds = 1.5f;

    public required Sprite backgroundTheme;
    public required Sprite staticTutorial;
    public required Button fullScreenButton;
    public required TeamSelector teamSelector;

    private Image _fullscreenImage = null!;
    private Node _title = null!;
    private Node _vs = null!;
    private Node _tap = null!;

    /// <summary>
    /// TeamReselect reads this to avoid starting a second choice. The onboarding's own choice
    /// leaves it false and is covered by IsTutRunning.
    /// </summary>
    public bool IsChoosingTeam { get; private set; }

    public void DoLeaderBoardTutorial() => StartRoutine(TutorialChooseTeam());

    public IEnumerator<Wait> TutorialChooseTeam()
    {
        IsChoosingTeam = true;
        teamSelector.EnableSelectTeam();
        yield return Wait.Frame;
        yield return Wait.For(PresentChoice(hintsAtOnce: true));
        IsChoosingTeam = false;
    }

    /// <summary>An onboarding left unfinished over a season's end finds the new season's choice under way.</summary>
    private IEnumerator<Wait> IntroduceTeams()
    {
        if (!IsChoosingTeam)
            yield return Wait.For(PresentChoice(hintsAtOnce: false));
        while (IsChoosingTeam)
            yield return Wait.Frame;
    }

    /// <summary>The teams face each other, the player joins one, and a picture explains the contest.</summary>
    private IEnumerator<Wait> PresentChoice(bool hintsAtOnce)
    {
        // A listener left from before would let a tap dismiss the introduction early.
        fullScreenButton.RemoveAllListeners();
        _tap.Hide();
        ShowOverlay(backgroundTheme, withTitle: true);
        SoundManager.PlaySound(SoundName.StartVezidivUre);
        yield return Wait.Seconds(IntroductionSeconds);

        teamSelector.Show();
        fullScreenButton.Hide();
        yield return Wait.Until(() => !teamSelector.Node.IsActive);

        _tap.SetShown(hintsAtOnce);
        ShowOverlay(staticTutorial, withTitle: false);
        yield return Wait.Seconds(ExplanationSeconds);

        _tap.Show();
        // Added only after the pause, so earlier taps do nothing. Hiding the button is also what
        // ends the wait below.
        fullScreenButton.Clicked += fullScreenButton.Hide;
        yield return Wait.Until(() => !fullScreenButton.Node.IsActive);
        fullScreenButton.RemoveAllListeners();
    }

    private void ShowOverlay(Sprite picture, bool withTitle)
    {
        _fullscreenImage.Sprite = picture;
        _title.SetShown(withTitle);
        _vs.SetShown(withTitle);
        fullScreenButton.Show();
    }
}
