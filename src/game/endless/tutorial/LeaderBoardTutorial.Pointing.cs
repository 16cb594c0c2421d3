namespace Quorrel.Endless;

public sealed partial class LeaderBoardTutorial
{
    private static readonly Pointing AtModeSwitch = new(-135, new Vector2(-124, 0), 0.5f);
    private static readonly Pointing AtTeamGo = new(45, Vector2.Zero, -0.5f);
    private static readonly Pointing AtClassicGo = new(45, new Vector2(0, 146), -0.5f);
    private static readonly Pointing AtClassicSwitch = new(45, new Vector2(124, -130), 0.5f);

    public required UIHighlighter uiHighlighter;
    public required HandController handController;

    private Tween? _handTween;
    private (Button Button, Pointing Pointing)? _awaited;

    /// <summary>Darkens all but one button, and points at it until it has been tapped.</summary>
    private IEnumerator<Wait> AwaitTap(Button button, Pointing pointing)
    {
        _awaited = (button, pointing);
        ResumePointing();
        button.Clicked += OnTapped;

        // A quick finger can start a run first, and the darkness must not stay around a button that has gone.
        while (_awaited is not null)
        {
            bool wasShown = button.IsRunning;
            yield return Wait.Until(() => _awaited is null || button.IsRunning != wasShown);
            ResumePointing();
        }

        void OnTapped()
        {
            button.Clicked -= OnTapped;
            _awaited = null;
            StopPointing();
        }
    }

    private void StopPointing()
    {
        _handTween?.Kill();
        handController.Hide();
        uiHighlighter.Enable(false);
    }

    /// <summary>Also needed after a level load, which kills the hand's tween with all others.</summary>
    private void ResumePointing()
    {
        if (_awaited is not var (button, pointing))
            return;

        if (!button.IsRunning)
        {
            StopPointing();
            return;
        }

        _handTween?.Kill();
        uiHighlighter.HightlightUI(button.Rect);
        handController.Show();
        handController.SetAngle(pointing.Angle);
        _handTween = handController.PointAt(button.Node.ToWorld(pointing.Point), new Vector2(0, pointing.Swing));
    }

    /// <summary>The hand's angle, its goal in the button's pixels, and its upward swing in world units.</summary>
    private readonly record struct Pointing(float Angle, Vector2 Point, float Swing);
}
