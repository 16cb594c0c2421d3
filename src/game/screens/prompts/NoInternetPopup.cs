namespace Quorrel.Screens;

/// <summary>Stops the game until the connection is back.</summary>
public sealed class NoInternetPopup : AWindowController
{
    public required Button exitBtn;
    public required Button retryBtn;

    /// <summary>The time scale to go back to, while this window holds the game still.</summary>
    private float? currentTimeScale;

    /// <summary>Opens the window unless it is open already.</summary>
    public static void Open()
    {
        if (!UIFrame.Instance.IsInHistory<NoInternetPopup>())
            UIFrame.Instance.OpenWindow(ScreenIds.NoInternet);
    }

    public void Exit() => App.Current.RequestQuit();

    public void Retry()
    {
        if (!UtilityGame.IsNoneConnectInternet)
            UIFrame.Instance.CloseCurrentWindow();
    }

    protected override void Start()
    {
        exitBtn.AddListener(Exit);
        retryBtn.AddListener(Retry);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        currentTimeScale ??= Time.Scale;
        Time.Scale = 0;
    }

    protected override void WhileHiding()
    {
        Time.Scale = currentTimeScale ?? Time.Scale;
        currentTimeScale = null;
    }
}
