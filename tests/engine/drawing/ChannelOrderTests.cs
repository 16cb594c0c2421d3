using SkiaSharp;

namespace Quorrel.Tests.Engine;

/// <summary>A sprite decoded for GL lays out its channels in GL's order, and holds the very same colours.</summary>
public sealed class ChannelOrderTests : EngineTest
{
    [Theory]
    [InlineData("ui/glow", 1, "")]
    [InlineData("ui/glow", 0.5f, ".half")]
    [InlineData("room/table_0", 0.5f, ".half")]
    public void DecodingInGlsOrderKeepsTheColours(string name, float scale, string file)
    {
        using SKBitmap plain = SKBitmap.Decode(App.Current.Assets.Read($"sprites/{name}{file}.png"));
        using SKBitmap gl = Sprite.Named(name).Decode(scale, SKColorType.Rgba8888);

        Assert.Equal(SKColorType.Rgba8888, gl.ColorType);
        Assert.Equal(plain.AlphaType, gl.AlphaType);
        Assert.Equal(plain.Pixels, gl.Pixels);
    }
}
