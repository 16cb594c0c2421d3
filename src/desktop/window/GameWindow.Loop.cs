using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Desktop;

public sealed unsafe partial class GameWindow
{
    private static readonly SKColor BarColour = new(0xFF2B1826);

    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Letterbox letterbox = Letterbox.Fit(9, 16);
    private bool isShown;
    private int framesToShow;

    public event Action? PictureShown;

    /// <summary>Runs the game until it quits or the player closes the window.</summary>
    public void Play(IPlayable game)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        pacer.Restart(clock.Elapsed);
        int framesUndrawn = 0;
        while (game.IsRunning)
        {
            SDL_Event e;
            while (game.IsRunning && (isSuspended ? SDL_WaitEvent(&e) : SDL_PollEvent(&e)))
                Handle(e, game);

            int frames = pacer.FramesDue(clock.Elapsed);
            for (int i = 0; i < frames; i++)
                game.Step();
            FollowTextFocus(game.Input);
            framesUndrawn += frames;
            if (framesUndrawn * game.TargetFrameRate < Time.FramesPerSecond)
            {
                SleepUntilNextFrame();
                continue;
            }

            framesUndrawn = 0;
            Draw(game);
        }

        // A closed window goes at once. Saving, and letting go of the devices, take a moment after it.
        SDL_HideWindow(window);
        SDL_SyncWindow(window);
    }

    /// <summary>Shows, at real speed, a frame that someone else has run. False once the window is closed.</summary>
    public bool Watch(IPlayable game)
    {
        while (framesToShow == 0 && (framesToShow = pacer.FramesDue(clock.Elapsed)) == 0)
            SleepUntilNextFrame();
        if (--framesToShow == 0)
            Draw(game);

        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
        }

        return true;
    }

    /// <summary>From now on, showing a picture does not wait for the display.</summary>
    public void RemoveFrameCap() => screen.TrySynchronise(0);

    /// <summary>Shows the game's last frame, and returns only when all the work of drawing it is done.</summary>
    public void ShowAtOnce(IPlayable game)
    {
        SDL_PumpEvents();
        Draw(game);
        screen.Finish();
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void SleepUntilNextFrame() => SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);

    private void Draw(IPlayable game)
    {
        if (!isShown)
            isShown = SDL_ShowWindow(window);

        SKCanvas canvas = screen.Begin(out SKSizeI size);
        letterbox = Letterbox.Fit(size.Width, size.Height);
        if (letterbox.Viewport.Size != size)
            canvas.Clear(BarColour);
        game.Draw(canvas, letterbox.Viewport);
        screen.Present();
        PictureShown?.Invoke();
    }
}
