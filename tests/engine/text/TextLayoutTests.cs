/*
 * Checks how text becomes lines: where a line may break, where it should break, and how markup and
 * font choice feed into that. A ShapedText turns a string into glyphs for the current fonts, and a
 * TextLayout built on it arranges those glyphs through Break, Fill or Fit. Shaping has to come
 * before any of these calls. Lines are ranges of glyphs, so the tests map them back to the string
 * and join them with a bar to compare. Fonts.Language is shared, and the tests that depend on it
 * set it first.
 */
using SkiaSharp;

namespace Quorrel.Tests.Engine;

public sealed class TextLayoutTests : EngineTest
{
    /// <summary>
    /// Doubled spaces vanish at a break, a mark set off by a space stays with its word, and a
    /// hyphen allows a break inside "Mini-jeu" but not before the 5 of "-5". Two line breaks in a
    /// row leave an empty line. Where a text has zero-width spaces, the stretches between them stay
    /// whole: "あそぶ" breaks after each character without one, but not with one.
    /// </summary>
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
        // The layout was built before this call, so it reads the glyphs when it breaks the lines
        // and not when it is constructed.
        shaped.Shape(text, isRich: false, Fonts.Current);

        // Nothing fits into a width of 0, so every permitted break is taken and shows up as a
        // line.
        layout.Break(width: 0);

        IEnumerable<string> lines = layout.Lines.Select(line => text[Index(line.Start)..Index(line.End)]);
        Assert.Equal(expected, string.Join('|', lines).Replace("\u200B", "", StringComparison.Ordinal));

        // A glyph's number need not equal its character's offset, so the glyph's own Index is
        // used. A line that ends with the text has an End past the last glyph, which maps to the
        // text's length.
        int Index(int glyph) => glyph < shaped.Glyphs.Count ? shaped.Glyphs[glyph].Index : text.Length;
    }

    [Theory]
    [InlineData("Periksa koneksimu, lalu coba lagi.", 0.85f)]
    [InlineData("새 버전이 스토어에서 기다리고 있어요.", 0.9f)]
    [InlineData("Donne-nous ton avis. Ça nous aide beaucoup !", 0.6f)]
    public void WrappedLinesShareTheWordsAndLeaveNoLastWordAlone(string text, float share)
    {
        var shaped = new ShapedText();
        var layout = new TextLayout(shaped);
        shaped.Shape(text, isRich: false, Fonts.Current);
        // An endless width keeps the text on one line and so measures its full length, from which
        // the real width is taken.
        layout.Break(float.PositiveInfinity);
        float oneLine = layout.Size.X;

        layout.Break(oneLine * share);

        Assert.Equal(2, layout.Lines.Count);
        // Simply filling the first line to 0.85 of the length would leave about 0.15 for the
        // second, a ratio near 0.18. The lower bound of 0.6 therefore demands that Break evens the
        // lines out.
        Assert.InRange(layout.Lines[1].Width / layout.Lines[0].Width, 0.6f, 1.4f);
        Assert.False(layout.EndsInALoneWord);
    }

    /// <summary>The paragraph of a prompt: 720 by 190 pixels, at 50.</summary>
    [Theory]
    [InlineData("en", "Tell us how you like it. It helps a lot!", "Tell us how you like it.|It helps a lot!")]
    [InlineData("en", "All saved. Play on, or have a rest.", "All saved.|Play on, or have a rest.")]
    [InlineData("fr", "Cette version est trop ancienne. Installe la nouvelle.",
        "Cette version est trop ancienne.|Installe la nouvelle.")]
    [InlineData("vi", "Cho tụi mình biết cảm nhận nhé. Giúp tụi mình nhiều lắm!",
        "Cho tụi mình biết cảm nhận nhé.|Giúp tụi mình nhiều lắm!")]
    [InlineData("vi", "Hãy kiểm tra kết\u00A0nối rồi thử lại nhé.",
        "Hãy kiểm tra kết\u00A0nối|rồi thử lại nhé.")]
    [InlineData("id", "Versi baru sudah menunggumu di toko aplikasi.", "Versi baru sudah|menunggumu di toko aplikasi.")]
    [InlineData("en", "Sorry, this version is out of date.", "Sorry, this version|is out of date.")]
    [InlineData("es", "Revisa tu conexión y vuelve a intentarlo.", "Revisa tu conexión|y vuelve a intentarlo.")]
    [InlineData("es", "Una nueva versión te espera en la tienda de apps.",
        "Una nueva versión te espera|en la tienda de apps.")]
    [InlineData("ja", "感想を聞かせてね。\u200Bとってもはげみになるよ！",
        "感想を聞かせてね。|とってもはげみになるよ！", 560)]
    [InlineData("zh-CN", "给我们打个分吧，\u200B这对我们很重要！",
        "给我们打个分吧，|这对我们很重要！", 440)]
    [InlineData("th", "บอกเราหน่อย\u200Bว่าชอบไหม ช่วยเราได้มากเลย!",
        "บอกเราหน่อยว่าชอบไหม|ช่วยเราได้มากเลย!", 520)]
    public void LinesBreakWhereAReaderPauses(string language, string text, string expected, float width = 720)
    {
        // The language has to be set before Fonts.Current is read for shaping.
        Fonts.Language = language;
        var shaped = new ShapedText();
        var layout = new TextLayout(shaped);
        shaped.Shape(text, isRich: false, Fonts.Current);

        // The layout works in multiples of the font size: 720 by 190 at 50 is 14.4 by 3.8. A pause
        // can outweigh even lines, as in "All saved.", which stands alone above a much longer
        // line.
        layout.Fit(new Vector2(width, 190) / 50, margin: 0, wrap: true);

        IEnumerable<string> lines = layout.Lines.Select(line => text[Index(line.Start)..Index(line.End)]);
        Assert.Equal(expected, string.Join('|', lines).Replace("\u200B", "", StringComparison.Ordinal));
        // The text may shrink by a tenth at most to reach a good break. At 0.9 a width of 14.4
        // holds lines of up to 16.
        Assert.InRange(layout.Shrink, 0.9f, 1);
        Assert.False(layout.EndsInALoneWord);

        int Index(int glyph) => glyph < shaped.Glyphs.Count ? shaped.Glyphs[glyph].Index : text.Length;
    }

    /// <summary>The tip of the revive window: 920 by 200 pixels, at 52, with its outline.</summary>
    [Theory]
    [InlineData("en", "Tips: Run only while the beams point away from you.",
        "Tips: Run only while the beams|point away from you.")]
    [InlineData("fr", "Astuce\u00A0: Ne cours que si les faisceaux pointent ailleurs.",
        "Astuce\u00A0: Ne cours|que si les faisceaux pointent ailleurs.")]
    [InlineData("id", "Tips: Lari hanya saat sorot\u00A0matanya mengarah ke tempat lain.",
        "Tips: Lari hanya saat sorot\u00A0matanya|mengarah ke tempat lain.")]
    [InlineData("vi", "Mẹo: Chỉ chạy khi luồng\u00A0sáng rọi sang hướng khác.",
        "Mẹo: Chỉ chạy khi luồng\u00A0sáng|rọi sang hướng khác.")]
    [InlineData("ru", "Совет: Не отвлекайся на большого кота. Следи за псом.",
        "Совет: Не отвлекайся|на большого кота. Следи за псом.")]
    [InlineData("ko", "팁: 빈 유리컵 뒤에 숨으면 강아지한테 다 보여요.", "팁: 빈 유리컵 뒤에 숨으면|강아지한테 다 보여요.")]
    [InlineData("id", "Tips: Berhenti tepat di balik benda besar, tunggu sampai anjing berpaling.",
        "Tips: Berhenti tepat|di balik benda besar,|tunggu sampai anjing berpaling.")]
    [InlineData("de", "Tipp: Dieses Spielzeug rollt rückwärts. Stopp, sobald es dich verdeckt.",
        "Tipp: Dieses Spielzeug rollt rückwärts.|Stopp, sobald es dich verdeckt.")]
    [InlineData("de", "Gib den Zugangscode ein oder tippe hier zum Schließen.",
        "Gib den Zugangscode ein|oder tippe hier zum Schließen.")]
    [InlineData("pt", "Dica: As moedas podem esperar. Esconda-se primeiro.",
        "Dica: As moedas|podem esperar.|Esconda-se|primeiro.", 400)]
    [InlineData("pt", "Toque para seguir", "Toque|para seguir", 400)]
    public void ATipKeepsTogetherTheWordsThatLeadIntoEachOther(
        string language, string text, string expected, float width = 920)
    {
        Fonts.Language = language;
        var shaped = new ShapedText();
        var layout = new TextLayout(shaped);
        shaped.Shape(text, isRich: false, Fonts.Current);

        // At 52 the box is about 17.7 wide, or 7.7 for the cases of 400. A short first line is
        // accepted to keep a phrase whole: "Ne cours" ends its line early so that "que si" stays
        // with what follows. No-break spaces, as in "sorot matanya", hold their words together.
        layout.Fit(new Vector2(width, 200) / 52, margin: 0.1f, wrap: true);

        IEnumerable<string> lines = layout.Lines.Select(line => text[Index(line.Start)..Index(line.End)]);
        Assert.Equal(expected, string.Join('|', lines));

        int Index(int glyph) => glyph < shaped.Glyphs.Count ? shaped.Glyphs[glyph].Index : text.Length;
    }

    [Theory]
    [InlineData("Come back\nTomorrow", 0.2f, false)]
    [InlineData("Presente muito", 0.2f, false)]
    [InlineData("Hold to hide the cat", 0.85f, true)]
    public void OnlyAWordThatWrappingLeftBehindIsAlone(string text, float share, bool alone)
    {
        var shaped = new ShapedText();
        var layout = new TextLayout(shaped);
        shaped.Shape(text, isRich: false, Fonts.Current);
        layout.Break(float.PositiveInfinity);

        // Fill is used because Break avoids a lone last word. At 0.85 only "cat" is left over,
        // which counts. "Tomorrow" does not, since the text itself breaks before it, and neither
        // does "muito", since the line above it is a single word too.
        layout.Fill(layout.Size.X * share);

        Assert.Equal(alone, layout.EndsInALoneWord);
    }

    [Fact]
    public void TagsNestAndBrokenOnesStayText()
    {
        var styles = new List<TextStyle>();

        // Tags may close in any order: a is red at full size, b red at half size, and c half size
        // without a colour, because the colour ended first. The surplus closing tag, the size that
        // is no number and the last bracket stay in the text, and the fourth style, for the first
        // character after c, is plain again.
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
            // Fonts.Current is read anew after each change of language. Three entries in the set
            // mean that no two languages share a face for this character.
            faces.Add(Fonts.Current.FaceFor(new System.Text.Rune('版')));
        }

        Assert.Equal(3, faces.Count);
    }
}
