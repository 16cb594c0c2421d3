using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>A resizable window that shows a game at 9:16, on GL where there is one.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    internal const string Title = "Quorrel";
    private const string IconAsset = "sprites/ui/app_icon.png";

    // Leaves room for the title bar.
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* window;
    private readonly IScreen screen;

    /// <exception cref="NotSupportedException">There is no display.</exception>
    public GameWindow(Drawing drawing)
    {
        using var quiet = new QuietLibraries();
        SDL_SetAppMetadata(Title, Offline.Launch.Version, Offline.Launch.ApplicationId);
        // SDL falls back on drivers that show nothing, and the game would run unseen for ever.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NotSupportedException("There is no display to open a window on.");
        X11Display.SayWhenTheDisplayGoes();

        GlScreen.RequestFormat();
        window = drawing == Drawing.Software ? null : Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        GlScreen? gl = window is null ? null : GlScreen.TryCreate(window);
        GlRenderer = gl?.Renderer;
        if (gl is not null && !drawing.KeepsGl(gl.Renderer))
        {
            HowItDraws = $"without GL, since {gl.Renderer} draws it on the processor (--gl draws with it)";
            gl.Dispose();
            gl = null;
            // The driver keeps its threads and memory until the display is let go, so the video starts afresh.
            SDL_DestroyWindow(window);
            window = null;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }

        if (gl is not null)
        {
            screen = gl;
            HowItDraws = gl.Renderer == "" ? "with GL" : $"with GL on {gl.Renderer}";
        }
        else
        {
            SDL_DestroyWindow(window);
            window = Open(0);
            if (window is null)
                throw new NotSupportedException($"Cannot open a window: {SDL_GetError()}");
            screen = new SoftwareScreen(window);
            HowItDraws ??= drawing == Drawing.Software ? "without GL, as asked" : "without GL, which is not there";
        }

        SDL_SetWindowMinimumSize(window, 180, 320);
        MatchDisplay();
    }

    /// <summary>"with GL" or "without GL", and why, for the log.</summary>
    public string HowItDraws { get; }

    /// <summary>The name that GL gives its renderer, where the window opened GL, whether it kept it or not.</summary>
    public string? GlRenderer { get; }

    public bool UsesGl => screen is GlScreen;

    /// <summary>Asks for a size in the window system's units, as a player would by dragging a corner.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    public void SetIcon(Assets assets)
    {
        using var encoded = SKImage.FromEncodedData(assets.Read(IconAsset));
        using var bitmap = new SKBitmap(encoded.Width, encoded.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        encoded.ReadPixels(bitmap.Info, bitmap.GetPixels());
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Hidden at first, so that a failed attempt at GL never flashes by.
    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            room = new SDL_Rect { w = 1280, h = 800 };
        int unit = (int)(Math.Min(room.w / 9f, room.h / 16f) * ShareOfDisplay);
        return SDL_CreateWindow(Title, 9 * unit, 16 * unit, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>
    /// At 120 or 240 Hz, each frame stays for the same number of refreshes; at odd rates the clock leads.
    /// </summary>
    private void MatchDisplay()
    {
        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        float refreshesPerFrame = mode is null ? 0 : mode->refresh_rate / Time.FramesPerSecond;
        int whole = Math.Max(1, (int)MathF.Round(refreshesPerFrame));
        pacer.IsLockedToDisplay = Math.Abs(refreshesPerFrame / whole - 1) < 0.005f && screen.TrySynchronise(whole);
        if (!pacer.IsLockedToDisplay)
            screen.TrySynchronise(1);
    }
}
