namespace Quorrel.Tests.Screens;

/// <summary>A fresh device for each test of a screen.</summary>
public abstract class ScreenTest : DriverTest
{
    protected static void Post(EventID id, object? payload = null) => GameController.Instance.PostEvent(id, payload);

    /// <summary>Opens a window over whatever is on the screen, and lets it come in.</summary>
    protected void Open(string screenId)
    {
        UIFrame.Instance.OpenWindow(screenId);
        Driver.UntilWindow(screenId);
    }
}
