namespace Quorrel.Screens;

/// <summary>The notice that another press of the back key quits the game.</summary>
public sealed class ToastMessage : Component
{
    public required CanvasGroup _canvasGroup;
    public float timeHideToast = 0.5f;
    public float timeShowToast = 1.5f;

    private Tween? s;

    protected override void Start()
    {
        this.RegisterListener(EventID.ToastMessage, ShowToast);
        HideToast();
    }

    private void ShowToast()
    {
        s?.Kill();
        _canvasGroup.Alpha = 1;

        // A level load kills every tween, and must not leave the notice standing.
        s = new Sequence(Node)
            .AppendInterval(timeShowToast)
            .Append(_canvasGroup.TweenFade(0, timeHideToast))
            .OnEnd(HideToast);
    }

    private void HideToast() => _canvasGroup.Alpha = 0;
}
