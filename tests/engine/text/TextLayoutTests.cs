using SkiaSharp;

namespace Quorrel.Tests.Engine;

public sealed class TextLayoutTests : EngineTest
{
    [Theory]
    [InlineData("Hold to  hide", "Hold|to|hide")]
    [InlineData("Bravo ! Mini-jeu -5", "Bravo !|Mini-|jeu|-5")]
    [InlineData("a\n\nb", "a||b")]
    [InlineData("「あそぶ」。ニャー50", "「あ|そ|ぶ」。|ニャー|50")]
    [InlineData("한국어 한국어", "한국어|한국어")]
    [InlineData("แตะค้างไว้เพื่อซ่อน", "แตะ|ค้าง|ไว้|เพื่อซ่อน")]
    [InlineData("แตะค้างไว้\u200Bเพื่อซ่อน", "แตะค้างไว้|เพื่อซ่อน")]
    [InlineData("ニャー\u200Bあそぶ", "ニャー|あそぶ")]
    public void LinesBreakOnlyWhereTheScriptAllows(string text, string expected)
    {
        var shaped = new ShapedText();
        var layout = new TextLayout(shaped);
        shaped.Shape(text, isRich: false, Fonts.Current);

        layout.Break(width: 0);

        IEnumerable<string> lines = layout.Lines.Select(line => text[Index(line.Start)..Index(line.End)]);
        Assert.Equal(expected, string.Join('|', lines).Replace("\u200B", "", StringComparison.Ordinal));

        int Index(int glyph) => glyph < shaped.Glyphs.Count ? shaped.Glyphs[glyph].Index : text.Length;
    }

    [Fact]
    public void TagsNestAndBrokenOnesStayText()
    {
        var styles = new List<TextStyle>();

        string text = Markup.Parse("<color=#ff0000>a<size=50%>b</color>c</size></size><size=x%><", styles);

        Assert.Equal("abc</size><size=x%><", text);
        Assert.Equal([new(1, SKColors.Red), new(0.5f, SKColors.Red), new(0.5f, null), TextStyle.Plain], styles[..4]);
    }

    [Fact]
    public void EachEastAsianLanguageDrawsSharedCharactersFromItsOwnFace()
    {
        var faces = new HashSet<FontFace>();
        foreach (string language in (string[])["ja", "zh-CN", "zh-TW"])
        {
            Fonts.Language = language;
            faces.Add(Fonts.Current.FaceFor(new System.Text.Rune('版')));
        }

        Assert.Equal(3, faces.Count);
    }
}
