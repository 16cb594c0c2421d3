using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Draws through the graphics card.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>Room for textures. Left alone, Skia would hoard 256 MB of those that it is done with.</summary>
    private const int CachedScreens = 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private int kindsRehearsed;
    private bool hasPresented;

    private GlScreen(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia)
    {
        this.window = window;
        this.glContext = glContext;
        this.skia = skia;
        Renderer = ReadRendererName();
    }

    /// <summary>What GL says draws its pixels, such as the name of a graphics card; empty if it does not say.</summary>
    public string Renderer { get; }

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // GLX hands out a stub for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlScreen(window, glContext, skia);

        SDL_GL_DestroyContext(glContext);
        return null;
    }

    private static string ReadRendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    public SKCanvas Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new NotSupportedException("Cannot draw with GL here; try --software.");
            surfaceSize = size;
            skia.SetResourceCacheLimit((long)CachedScreens * size.Width * size.Height * sizeof(uint));
        }

        // One to a picture, so that the loading scene comes at once and keeps moving.
        if (hasPresented && kindsRehearsed < ShaderRehearsal.Count)
            ShaderRehearsal.Draw(surface.Canvas, kindsRehearsed++);
        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        hasPresented = true;
    }

    public bool TrySynchronise(int refreshes) => SDL_GL_SetSwapInterval(refreshes);

    public void Finish() => skia.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
