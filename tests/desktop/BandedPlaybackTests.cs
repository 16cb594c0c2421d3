using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Tests.Desktop;

public sealed class BandedPlaybackTests
{
    private static readonly SKImageInfo Layout = new(90, 161, SKColorType.Bgra8888, SKAlphaType.Premul);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void PicturesPlayedInBandsMatchThoseDrawnAtOnce(int bands)
    {
        using var direct = new SKBitmap(Layout);
        using (var canvas = new SKCanvas(direct))
            DrawScene(canvas);

        using var banded = new SKBitmap(Layout);
        using (var playback = new BandedPlayback(Layout, banded.GetPixels(), banded.RowBytes, bands))
        {
            DrawScene(playback.Begin());
            playback.Play();
        }

        Assert.Equal(direct.Bytes, banded.Bytes);
    }

    /// <summary>A translucent sprite stretched across every seam, off whole pixels, over a translucent fill.</summary>
    /// <remarks>
    /// A turned sprite would do as well but for its edges: where a seam cuts one, Skia starts the edge afresh, so a
    /// pixel whose centre lies on the edge to within a hair may fall to the other side.
    /// </remarks>
    private static void DrawScene(SKCanvas canvas)
    {
        using var sprite = new SKBitmap(16, 16);
        for (int y = 0; y < 16; y++)
        {
            for (int x = 0; x < 16; x++)
                sprite.SetPixel(x, y, new SKColor((byte)(x * 16), (byte)(y * 16), 200, (byte)(255 - x * 8)));
        }

        using var image = SKImage.FromBitmap(sprite);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(200) };
        using var fill = new SKPaint { Color = SKColors.Orange.WithAlpha(90) };
        canvas.Clear(SKColors.Teal);
        canvas.DrawRect(SKRect.Create(5, 30, 80, 100), fill);
        canvas.Translate(45.3f, 80.6f);
        canvas.Scale(3.1f, 9.7f);
        canvas.DrawImage(image, -8, -8, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
