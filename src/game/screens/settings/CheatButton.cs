/*
 * Presses are only counted in StartCheat; Update, idle until a press sets isClicking, compares the
 * count with PressesToOpen and opens the window.
 */
namespace Quorrel.Screens;

/// <summary>An unmarked button whose fifth press opens the debug window.</summary>
public sealed class CheatButton : Component
{
    private const int PressesToOpen = 5;
    private const float CountingSeconds = 2;

    public required Button cheatBtn;

    private int count;
    private bool isClicking;
    private float time;

    public void StartCheat()
    {
        count++;
        // Later presses do not extend a running span: after presses at 0 and 1.5 seconds, it still
        // ends at 2.
        if (isClicking)
            return;

        time = CountingSeconds;
        isClicking = true;
    }

    protected override void Start() => cheatBtn.Clicked += StartCheat;

    protected override void Update()
    {
        if (!isClicking)
            return;

        time -= Time.Delta;
        if (count >= PressesToOpen)
        {
            count = 0;
            UIFrame.Instance.OpenWindow(ScreenIds.CheatPopup);
        }

        isClicking = time > 0;
    }
}
