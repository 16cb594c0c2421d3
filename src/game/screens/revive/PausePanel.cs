namespace Quorrel.Screens;

/// <summary>A tap-to-continue screen. Whoever opens it says what the tap does.</summary>
public sealed class PausePanel : AWindowController
{
    private const float BlinkSeconds = 0.5f;

    public required Button continueButton;
    public required Label buttonText;

    private Tween? _tween;

    private static ref Action? OnContinue => ref App.Current.State<Pending>()._onContinue;

    /// <summary>The next tap runs the action, once.</summary>
    public static void AddContinueCallback(Action? action) => OnContinue += action;

    public void OnContinueClicked()
    {
        OnContinue?.Invoke();
        OnContinue = null;
        Release();
        UIFrame.Instance.CloseCurrentWindow();
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();

        // Coming back from under a prompt, it is still wired and blinking.
        Release();
        continueButton.AddListener(OnContinueClicked);
        buttonText.Alpha = 1;
        _tween = buttonText.TweenFade(0, BlinkSeconds).Eased(Ease.Linear).Looping(Loop.Yoyo).Unscaled();
    }

    private void Release()
    {
        _tween?.Kill();
        continueButton.RemoveAllListeners();
    }

    private sealed class Pending
    {
        public Action? _onContinue;
    }
}
