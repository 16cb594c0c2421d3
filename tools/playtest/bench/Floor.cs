using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>The least that a game could do, to compare with: it draws one picture that fills the window.</summary>
internal sealed class Floor : IPlayable
{
    public const string Flag = "--floor";

    private readonly SKImage picture = Paint();

    public InputFeed Input { get; } = new();

    public bool IsRunning { get; private set; } = true;

    public int TargetFrameRate => Time.FramesPerSecond;

    /// <summary>Runs it as a program, which tells of its first frame as the game does.</summary>
    public static int Play(bool software)
    {
        using var window = new GameWindow(software ? Drawing.Software : Drawing.Gl);
        using var floor = new Floor();
        Milestones.Announce(window, isReady: () => true);
        window.Play(floor);
        return 0;
    }

    public void Draw(SKCanvas canvas, SKRectI viewport) =>
        canvas.DrawImage(picture, viewport, SKSamplingOptions.Default);

    public void Step()
    {
    }

    public void Suspend()
    {
    }

    public void Resume()
    {
    }

    public void Quit() => IsRunning = false;

    public void Dispose() => picture.Dispose();

    private static SKImage Paint()
    {
        using var bitmap = new SKBitmap(Bench.Width, Bench.Height, isOpaque: true);
        bitmap.Erase(SKColors.Teal);
        return SKImage.FromBitmap(bitmap);
    }
}
