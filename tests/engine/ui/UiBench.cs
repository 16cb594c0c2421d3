/*
 * Runs an app with a single empty scene and a canvas, and lets a test touch, drag and draw it.
 * Input methods pass a canvas position to the app's input and then step a frame, so their effect
 * is there when they return. The bench is also the app's log sink: it gathers errors and fails the
 * test on disposal if there are any.
 */
using SkiaSharp;

namespace Quorrel.Tests.Engine;

/// <summary>A launch with one empty canvas, touched in that canvas's own coordinates.</summary>
internal sealed class UiBench : IDisposable, ILogSink
{
    private static readonly Assets Shipped = Assets.Open();

    private readonly List<string> errors = [];

    public UiBench()
    {
        App = new App(new AppOptions
        {
            Assets = Shipped,
            Scenes = [new Scene("Bench", () => new Node("Bench"))],
            LogSinks = [this],
        });
        // Root was created by its initialiser, before this body ran. It joins the scene only now
        // that the app is current.
        App.MakeCurrent();
        Root.SetParent(null);
    }

    public App App { get; }

    public RectNode Root { get; } = Canvas.Create("Canvas", 0);

    public static RectNode Solid(RectNode parent, float x, float y, float width, float height) =>
        parent.Rect("Solid", x, y, width, height).With(new Image { TakesTouches = true });

    /// <summary>
    /// Canvas positions start at the centre with y up, screen positions at the top left with y
    /// down. On a screen of 1000 by 2000, (100, 50) becomes (600, 950).
    /// </summary>
    public static Vector2 OnScreen(float x, float y) => new(Screen.Width / 2 + x, Screen.Height / 2 - y);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            App.Step();
    }

    public void Press(float x, float y)
    {
        App.Input.Press(OnScreen(x, y));
        Step();
    }

    public void Release()
    {
        App.Input.Release();
        Step();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    /// <summary>Presses and moves evenly, and leaves the touch down.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Press(from.X, from.Y);
        for (int i = 1; i <= frames; i++)
        {
            // Without the cast, the whole-number division would give 0 until the last frame.
            Vector2 point = Vector2.Lerp(from, to, (float)i / frames);
            App.Input.Move(OnScreen(point.X, point.Y));
            Step();
        }
    }

    /// <summary>Draws the canvas at half size on nothing.</summary>
    public SKBitmap Picture()
    {
        var bitmap = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        App.Draw(canvas, bitmap.Info.Rect);
        // The caller owns the bitmap and has to dispose of it.
        return bitmap;
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    public void Dispose()
    {
        // The app goes first, so that errors logged while it shuts down are counted too.
        App.Dispose();
        Assert.Empty(errors);
    }
}
