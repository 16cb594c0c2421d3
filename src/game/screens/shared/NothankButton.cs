namespace Quorrel.Screens;

/// <summary>Keeps the way past an offer out of sight for a moment. It can be tapped all the while.</summary>
public sealed class NothankButton : Component
{
    private const float HiddenSeconds = 3;

    public required CanvasGroup _canvasGroup;

    protected override void OnEnable()
    {
        _canvasGroup.Alpha = 0;
        this.StartDelayMethod(HiddenSeconds, () => _canvasGroup.Alpha = 1);
    }
}
