using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>A canvas as large as the window is now.</summary>
    SKCanvas Begin(out SKSizeI size);

    void Present();

    /// <summary>Makes <see cref="Present"/> wait for every so many refreshes; false if it cannot.</summary>
    bool TrySynchronise(int refreshes);

    /// <summary>Returns once all that was drawn has reached the pixels, for timing it.</summary>
    void Finish();
}
