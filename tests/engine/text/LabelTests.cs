/*
 * Checks text labels at two levels: what a label reports about its own text and fit, and which
 * pixels it leaves in a picture that the driver draws. The tests build a label, mostly on a
 * rectangle under Root, then read its properties or compare pictures. The font language is shared
 * static state, so the test that measures per language sets it before it builds its label.
 */
using SkiaSharp;

namespace Quorrel.Tests.Engine;

public sealed class LabelTests : CanvasTest
{
    private const string Sentence = "Hold to hide the cat behind a box";

    /// <summary>
    /// The first sample holds a line break, which must not count as a missing glyph. In the second,
    /// one emoji is enough to mark the whole label.
    /// </summary>
    [Theory]
    [InlineData("Français Tiếng Việt Русский\nไทย 日本語 한국어 简体中文 繁體中文 •×…", false)]
    [InlineData("cat 🐈", true)]
    public void OnlyACharacterThatNoFontHasIsLacking(string text, bool expected)
    {
        Assert.Equal(expected, new Label { Text = text }.LacksGlyph);
    }

    [Theory]
    [InlineData("ja", "クリア！")]
    [InlineData("zh-TW", "過關啦！")]
    [InlineData("zh-CN", "过关啦！")]
    [InlineData("ja", "見つかった？")]
    public void AFullWidthMarkStandsCloseAfterItsWordInEveryFont(string language, string text)
    {
        Fonts.Language = language;
        var label = new Label { Text = text, FontSize = 100 };

        Assert.False(label.SpacesAMark);
        // At font size 100 the limit of 10 is a tenth of the size, so a mark that kept a wide
        // blank after it would fail.
        Assert.InRange(label.TrailingBlank, 0, 10);
    }

    /// <summary>
    /// Unwrapped, the sentence is cramped at 360 but does not overflow, while at 100 it does both.
    /// Wrapping at 360 clears both reports.
    /// </summary>
    [Theory]
    [InlineData(900, false, false, false)]
    [InlineData(360, false, true, false)]
    [InlineData(360, true, false, false)]
    [InlineData(100, false, true, true)]
    public void ALabelReportsHowBadlyItFits(float width, bool wrap, bool isCramped, bool overflows)
    {
        Label label = Root.Rect("Label", 0, 0, width, 100).Add(new Label { Text = Sentence, Wrap = wrap });
        Assert.Equal((isCramped, overflows), (label.IsCramped, label.Overflows));
    }

    [Theory]
    [InlineData(Sentence, TextAlignment.Center, false, 170, 370)]
    [InlineData(Sentence, TextAlignment.Center, true, 170, 370)]
    [InlineData("M", TextAlignment.Left, false, 170, 197)]
    [InlineData("M", TextAlignment.Right, false, 343, 370)]
    public void TheInkLandsInTheRectangle(string text, TextAlignment alignment, bool inWorld, int left, int right)
    {
        Node node = inWorld ? new Node("Sign") : Root.Rect("Label", 0, 0, 400, 100);
        node.Add(new Label { Text = text, Alignment = alignment, OutlineWidth = 6, Size = new Vector2(400, 100) });
        if (inWorld)
            node.SetParent(null);

        using SKBitmap picture = Driver.Picture(Screen.Height / 2);
        int[] columns = [.. Enumerable.Range(0, picture.Width).Where(x => picture.GetPixel(x, 480).Alpha > 0)];

        // At half scale the 400 wide rectangle covers 200 columns, from 170 to 370. Ink may stray
        // 2 columns outside or stop 3 short.
        Assert.InRange(columns[0], left - 2, left + 3);
        Assert.InRange(columns[^1], right - 3, right + 2);
    }

    [Fact]
    public void ALabelIsDrawnAnewWhenItChanges()
    {
        Label label = Root.Rect("Label", 0, 0, 400, 200).Add(new Label { Text = "版", FontSize = 120 });
        // The changes pile up, so their order matters: setting IsRich shows only because the text
        // already has tags, and Wrap only because the rectangle is already narrow.
        Action[] changes =
        [
            () => Fonts.Language = "zh-CN",
            () => label.Text = "<size=50%>A b</size>",
            () => label.IsRich = true,
            () => label.Color = Color.Hex(0xff0000),
            () => label.OutlineWidth = 5,
            () => label.Rect.SizeDelta = new Vector2(60, 200),
            () => label.Wrap = true,
        ];

        foreach (Action change in changes)
        {
            using SKBitmap before = Driver.Picture(Screen.Height / 2);
            change();
            using SKBitmap after = Driver.Picture(Screen.Height / 2);
            Assert.False(before.Bytes.SequenceEqual(after.Bytes), $"Change {changes.IndexOf(change)}");
        }
    }

    [Fact]
    public void FadingAndScalingInAllocateNothing()
    {
        Label label = Root.Rect("Label", 0, 0, 400, 200).Add(new Label { Text = Sentence, OutlineWidth = 6 });
        using SKBitmap picture = Driver.Picture(Screen.Height / 2);
        using var canvas = new SKCanvas(picture);
        SKRectI viewport = picture.Info.Rect;
        // One draw comes before the count starts, so that whatever the first draw sets up is not
        // charged to the later ones.
        Show(0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (float share = 0.2f; share < 1.2f; share += 0.1f)
            Show(share);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // This is called directly and never turned into a delegate, so its captured variables cost
        // no heap memory that would spoil the count.
        void Show(float share)
        {
            label.Node.SetScale(share);
            label.Alpha = Math.Min(1, share);
            Driver.Game.Draw(canvas, viewport);
        }
    }
}
