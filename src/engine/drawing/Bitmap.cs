using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A sprite's pixels, which are decoded by the first thread that asks for them.</summary>
internal sealed class Bitmap(SKSizeI size, Func<SKImage> decode, Func<bool?> isOpaqueUndecoded) : IDisposable
{
    /// <summary>
    /// A new screen's first picture waits for its decoding, so a machine with cores to spare gets more threads for it.
    /// Beyond six they would gain little, and each keeps a heap of its own.
    /// </summary>
    private static readonly int DecoderCount = Math.Clamp(Environment.ProcessorCount / 2, 3, 6);

    private static readonly TaskFactory Decoders = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, maxConcurrencyLevel: DecoderCount).ConcurrentScheduler);

    private readonly Lazy<SKImage> image = new(decode);
    private SKShader? shader;
    private bool? isOpaque;
    private Task? decoding;

    public SKImage Image => image.Value;

    public Vector2 Size { get; } = new(size.Width, size.Height);

    public int Bytes { get; } = size.Width * size.Height * sizeof(uint);

    /// <summary>Answered without decoding where the sprite's file can say, as a new screen's backdrop's does.</summary>
    public bool IsOpaque => isOpaque ??= isOpaqueUndecoded() ?? Image.AlphaType == SKAlphaType.Opaque;

    public bool IsDecoded => image.IsValueCreated;

    /// <summary>Whether the decoding started by <see cref="DecodeAhead"/> is over, failed or not.</summary>
    public bool HasDecodedAhead => decoding is { IsCompleted: true };

    public bool IsDisposed { get; private set; }

    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));

    public long LastDrawn { get; set; }

    /// <summary>A failure is kept for whoever draws the bitmap.</summary>
    public void DecodeAhead() => decoding = Decoders.StartNew(() => Image);

    public void Dispose()
    {
        IsDisposed = true;
        shader?.Dispose();
        if (image.IsValueCreated)
            image.Value.Dispose();
    }
}
