using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Draws straight into the window's own pixels, for machines without GL.</summary>
internal sealed unsafe class SoftwareScreen : IScreen
{
    /// <summary>More would each replay the whole picture for fewer rows, and leave less to the decoders.</summary>
    private const int MostBands = 4;

    private static readonly int BandCount = Math.Clamp(Environment.ProcessorCount / 2, 1, MostBands);

    private readonly SDL_Window* window;
    private BandedPlayback? playback;
    private (nint Pixels, int Width, int Height) wrapped;

    public SoftwareScreen(SDL_Window* window)
    {
        this.window = window;

        // Left to itself, SDL would reach for GL after all to show these pixels. Only some systems need that.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Begin(out SKSizeI size)
    {
        SDL_Surface* pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            throw new NotSupportedException($"Cannot draw in the window: {SDL_GetError()}");

        size = new SKSizeI(pixels->w, pixels->h);
        if (playback is null || wrapped != (pixels->pixels, pixels->w, pixels->h))
        {
            playback?.Dispose();
            var layout = new SKImageInfo(pixels->w, pixels->h, ColourTypeOf(pixels->format), SKAlphaType.Premul);
            playback = new BandedPlayback(layout, pixels->pixels, pixels->pitch, BandCount);
            wrapped = (pixels->pixels, pixels->w, pixels->h);
        }

        return playback.Begin();
    }

    public void Present()
    {
        playback?.Play();
        SDL_UpdateWindowSurface(window);
    }

    public bool TrySynchronise(int refreshes) => false;

    public void Finish()
    {
    }

    public void Dispose() => playback?.Dispose();

    private static SKColorType ColourTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new NotSupportedException("This display has too few colours for the game."),
    };
}
