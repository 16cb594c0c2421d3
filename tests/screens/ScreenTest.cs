using Quorrel.Playtest;

namespace Quorrel.Tests.Screens;

/// <summary>A fresh device for each test of a screen.</summary>
public abstract class ScreenTest : IDisposable
{
    protected Driver Driver { get; } = new();

    protected static GameManager Profile => GameManager.Instance;

    protected static string? Window => UIFrame.Instance.CurrentWindow?.ScreenId;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Post(EventID id, object? payload = null) => GameController.Instance.PostEvent(id, payload);

    /// <summary>Opens a window over whatever is on the screen, and lets it come in.</summary>
    protected void Open(string screenId)
    {
        UIFrame.Instance.OpenWindow(screenId);
        Driver.UntilWindow(screenId);
    }
}
