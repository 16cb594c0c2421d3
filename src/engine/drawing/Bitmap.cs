using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A sprite's pixels, ready to draw.</summary>
internal sealed class Bitmap(SKImage image) : IDisposable
{
    private SKShader? shader;

    public SKImage Image => image;

    public Vector2 Size { get; } = new(image.Width, image.Height);

    public bool IsOpaque { get; } = image.AlphaType == SKAlphaType.Opaque;

    public SKShader Shader => shader ??= image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    public long LastDrawn { get; set; }

    public void Dispose()
    {
        shader?.Dispose();
        image.Dispose();
    }
}
