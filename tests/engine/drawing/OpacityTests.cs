using SkiaSharp;

namespace Quorrel.Tests.Engine;

/// <summary>
/// Whether a sprite hides what is behind it is told by its file before decoding, and decoding agrees.
/// </summary>
public sealed class OpacityTests : EngineTest
{
    [Theory]
    [InlineData("room/table_0", true)]
    [InlineData("teams/backgrounds/introduction", true)]
    [InlineData("room/wall_0", true)]
    [InlineData("ui/glow", false)]
    public void TheFileSaysWhatDecodingGives(string name, bool isOpaque)
    {
        foreach (float scale in new[] { 0.5f, 1 })
        {
            using SKBitmap decoded = Sprite.Named(name).Decode(scale, SKColorType.Rgba8888);
            Assert.Equal(isOpaque, decoded.AlphaType == SKAlphaType.Opaque);
            Assert.Equal(isOpaque, Sprite.Named(name).IsOpaqueAt(scale));
        }
    }
}
