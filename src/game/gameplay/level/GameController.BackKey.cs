namespace Quorrel.Gameplay;

public sealed partial class GameController
{
    private const float BackKeyDebounce = 0.2f;

    private int countBack;
    private bool isWindowOpening;
    private bool isClick;
    private bool isHoldSpent;

    /// <summary>
    /// Set by the windows that use the back key themselves, so that it does not count towards quitting.
    /// </summary>
    public bool IsWindowOpening
    {
        get => isWindowOpening;
        set
        {
            isWindowOpening = value;
            if (value)
                countBack = 0;
        }
    }

    protected override void Update()
    {
        // A hold that closed a window stays spent when the guard is lifted under it.
        isHoldSpent = Input.IsBackHeld && (isHoldSpent || isWindowOpening);
        if (Input.IsBackHeld && !isHoldSpent && !isClick)
            CountBackKey();
    }

    private void CountBackKey()
    {
        isClick = true;
        if (++countBack == 1)
            this.PostEvent(EventID.ToastMessage);
        else
            App.Current.RequestQuit();
        this.StartDelayMethod(BackKeyDebounce, () => isClick = false);
    }
}
