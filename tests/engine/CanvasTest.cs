namespace Quorrel.Tests.Engine;

/// <summary>An empty canvas, touched in its own coordinates: from the middle, with y up.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root.SetParent(null);

    protected RectNode Root { get; } = Canvas.Create("Canvas", 0);

    protected InputFeed Feed => Driver.Game.Input;

    protected static RectNode Solid(RectNode parent, float x, float y, float width, float height) =>
        parent.Rect("Solid", x, y, width, height).With(new Image { TakesTouches = true });

    protected static Vector2 OnScreen(float x, float y) => new(Screen.Width / 2 + x, Screen.Height / 2 - y);

    protected void Press(float x, float y) => Driver.Press(OnScreen(x, y));

    protected void Tap(float x, float y) => Driver.Tap(OnScreen(x, y));

    /// <summary>Drags from the middle to there, and leaves the touch down.</summary>
    protected void Pull(float x, float y, int frames = 5) => Driver.Pull(OnScreen(0, 0), OnScreen(x, y), frames);
}
