using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A sprite's pixels, ready to draw.</summary>
internal sealed class Bitmap : IDisposable
{
    private const uint LastTranslucentPixel = 0xFEFFFFFF;

    private SKShader? shader;

    public Bitmap(SKBitmap pixels)
    {
        pixels.SetImmutable();
        Image = SKImage.FromBitmap(pixels);
        Size = new Vector2(pixels.Width, pixels.Height);
        int last = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).LastIndexOfAnyInRange(0u, LastTranslucentPixel);
        FirstSolidRow = last < 0 ? 0 : last / (pixels.RowBytes / sizeof(uint)) + 1;
    }

    public SKImage Image { get; }

    public Vector2 Size { get; }

    /// <summary>From this row down, nothing shows through.</summary>
    public int FirstSolidRow { get; }

    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    public long LastDrawn { get; set; }

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
