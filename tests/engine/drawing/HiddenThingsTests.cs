/*
 * Lays a blue image over a red one and reads a corner pixel to learn whether the red was drawn.
 * Each named way alters the cover so that the corner should show through, and the test runs once
 * per name.
 */
using SkiaSharp;

namespace Quorrel.Tests.Engine;

/// <summary>What an opaque picture hides is not drawn. Nothing that can be seen may go with it.</summary>
public sealed class HiddenThingsTests : EngineTest
{
    private static readonly Dictionary<string, Action<Image>> WaysToShowThrough = new()
    {
        ["faint"] = cover => cover.Alpha = 0.5f,
        ["in a faint group"] = cover => cover.Node.Parent!.Add(new CanvasGroup { Alpha = 0.5f }),
        ["a sprite with holes"] = cover => cover.Sprite = Sprite.Named("ui/glow"),
        ["narrow"] = cover => cover.Node.LocalScale = new Vector2(0.5f, 1),
        ["raised"] = cover => cover.Node.LocalPosition = new Vector2(0, 500),
        ["turned"] = cover => cover.Node.LocalRotation = 45,
        ["clipped"] = cover => cover.Node.Parent!.Add(new ClipRect()),
        ["switched off"] = cover => cover.Node.Parent!.Hide(),
    };

    /// <summary>
    /// The theory passes names, and the test looks the action up again by its key.
    /// </summary>
    public static TheoryData<string> Ways => [.. WaysToShowThrough.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void ACoverThatLetsTheCornerShowLeavesItDrawn(string way)
    {
        RectNode back = Canvas.Create("Back", order: 0), front = Canvas.Create("Front", order: 1);
        back.Add(new Image { Color = new Color(1, 0, 0) });
        Image cover = front.Rect("Holder", 0, 0, 100, 100).Rect("Cover", 0, 0, Screen.Width, Screen.Height)
            .Add(new Image { Color = new Color(0, 0, 1) });
        back.SetParent(null);
        front.SetParent(null);
        // The untouched cover must hide the red completely first, or the later check would prove
        // nothing.
        Assert.Equal(0, RedInCorner());

        WaysToShowThrough[way](cover);
        // Half-transparent blue over full red leaves about 127, so the lower bound leaves room for
        // blending as well as full exposure.
        Assert.InRange(RedInCorner(), 100, 255);
    }

    private int RedInCorner()
    {
        using SKBitmap picture = Driver.Picture(160);
        // One pixel in from the left and bottom edges of a picture 160 high, where narrowing,
        // raising or turning the cover uncovers the back.
        return picture.GetPixel(1, 158).Red;
    }
}
