/*
 * Runs a three-second countdown in a routine that Awake starts, then sets IsOver and swaps the
 * playing node for the earned one. The required members must be set beforehand, since the routine
 * uses them without checks.
 */
namespace Quorrel.Offline;

/// <summary>Counts a placeholder video down, and then shows that the reward is earned.</summary>
public sealed class AdCountdown : Component
{
    private const int Seconds = 3;

    public required Image progress;
    public required Label secondsLeft;
    public required Node playing;
    public required Node earned;

    public bool IsOver { get; private set; }

    protected override void Awake() => StartRoutine(Count());

    private IEnumerator<Wait> Count()
    {
        progress.FillAmount = 0;
        // Linear and as long as the loop's three one-second waits together, so the bar fills in
        // step with the numbers 3, 2, 1.
        progress.TweenFill(1, Seconds).Eased(Ease.Linear);
        for (int left = Seconds; left > 0; left--)
        {
            secondsLeft.Text = left.ToText();
            PopIn(secondsLeft.Node);
            yield return Wait.Seconds(1);
        }

        IsOver = true;
        playing.SetActive(false);
        earned.SetActive(true);
        PopIn(earned);
    }

    private static void PopIn(Node node) => node.Scaled(0.7f).TweenScale(1, 0.25f).Eased(Ease.OutBack);
}
