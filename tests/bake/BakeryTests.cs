/*
 * Feeds small hand-written assets to the bakery and checks either the one fault it reports or the
 * files it puts in its pak. Every test goes through the Bake helper, which wraps one text as one
 * asset and runs a new Bakery over a cache in a temporary folder. xUnit makes a new instance of
 * the class for each case, so that folder is shared only by the bakes within one test. The redraw
 * test relies on this when it bakes twice and counts the cache files.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quorrel.Bake;
using SkiaSharp;

namespace Quorrel.Tests.Bake;

public sealed class BakeryTests : IDisposable
{
    /// <summary>
    /// The tag is left open, with a space at its end, so that each case can add its own attributes
    /// and must close the tag itself.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;
    private const string Square = """<rect width="9" height="9"/>""";
    private const string Part = $"<svg id='b' viewBox='0 0 9 9'>{Square}</svg>";
    private const string Beep = "instrument beep\n  sine\n";

    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory();

    public void Dispose() => cache.Delete(recursive: true);

    [Theory]
    [InlineData("art/a.svg", $"{Svg}viewBox='0 0 9 9'>\n<g>\n</svg>", 3, "Bad XML")]
    [InlineData("art/a.svg", $"{Svg}>{Square}</svg>", 1, "no viewBox")]
    [InlineData("art/a.svg", $"{Svg}viewBox='0 0 9.5 9'>{Square}</svg>", 1, "whole pixels")]
    [InlineData("art/a.svg", $"{Svg}viewBox='0 0 9 9' data-slice='1 2'>{Square}</svg>", 1, "data-slice")]
    [InlineData("art/a.svg", $"{Svg}viewBox='0 0 9 9'>\n<text>Hi</text></svg>", 2, "<text>")]
    [InlineData("art/a.svg", $"{Svg}viewBox='0 0 9 9'>{Square}\n<path fill='url(#gone)'/></svg>", 2, "#gone")]
    [InlineData("art/a.svg", $"{Svg}viewBox='0 0 9 9'>{Square}<use href='b.svg#x'/></svg>", 1, "b.svg#x")]
    [InlineData("art/a.svg", $"{Svg}viewBox='20 20 9 9'>{Square}</svg>", 1, "empty")]
    [InlineData("art/a.svg", $"{Svg}>{Part}{Part}</svg>", 1, "Duplicate")]
    [InlineData("sounds/a.kit", "instrument beep\n  sine decai=1", 2, "decai")]
    [InlineData("sounds/a.sound", "track tuba\n  C4", 1, "tuba")]
    [InlineData("sounds/a.sound", $"{Beep}track beep\n  C4 H4", 4, "H4")]
    [InlineData("sounds/a.sound", $"{Beep}track beep step=1\n  C4 - . |", 4, "bar line")]
    [InlineData("sounds/a.sound", $"{Beep}loop 1\ntrack beep\n  C4 C4 C4", 4, "longer than the loop")]
    [InlineData("sounds/a.sound", $"{Beep}pattern p\n  @p\ntrack beep\n  @p", 3, "plays itself")]
    [InlineData("settings.json", "{\n  \"a\": 1\n  \"b\": 2 }", 3, "Bad JSON")]
    [InlineData("rigs/a.json", """{"slots": [{"name": "head", "bone": "neck"}]}""", 1, "no bone \"neck\"")]
    [InlineData("fonts/a.ttf", "version 1", 1, "not a font")]
    public void ABrokenAssetIsReportedWithItsFileAndLine(string path, string text, int line, string reason)
    {
        // Single fails on a second fault as well as on none, so one slip must not set off others.
        var fault = Assert.Single(Bake(path, text).Faults);

        Assert.Equal((path, line), (fault.Path, fault.Line));
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void ASheetGivesSpritesThatShareItsDefinitions()
    {
        var files = Bake("art/cats/tabby.svg", Sheet("#f00")).Pak.Files;

        // The names drop the leading art/ and the extension and end in the id of the inner svg.
        // The pivot is the viewBox origin with its signs turned: -10 -4 gives 10 and 4. The tail
        // has no data-slice or data-cover, so its entry must lack both keys.
        var expected = JsonNode.Parse("""
            [{ "name": "cats/tabby/head", "width": 20, "height": 10, "pivotX": 10, "pivotY": 4,
               "slice": [1, 2, 3, 4], "cover": 18 },
             { "name": "cats/tabby/tail", "width": 9, "height": 9, "pivotX": 0, "pivotY": 0 }]
            """);
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(files["sprites.json"])));
        using var head = SKBitmap.Decode(files["sprites/cats/tabby/head.png"]);
        // The patch is drawn from the origin of the head's viewBox, which is pixel (10, 4) of the
        // sprite, so (9, 3) lies just outside it and must stay clear.
        Assert.Equal(SKColors.Red, head.GetPixel(10, 4));
        Assert.Equal(0, head.GetPixel(9, 3).Alpha);
    }

    [Fact]
    public void ChangingASharedDefinitionRedrawsOnlyTheSpritesThatUseIt()
    {
        Bake("art/a.svg", Sheet("#f00"));
        int cached = cache.GetFiles().Length;

        using var head = SKBitmap.Decode(Bake("art/a.svg", Sheet("#00f")).Pak.Files["sprites/a/head.png"]);

        Assert.Equal(SKColors.Blue, head.GetPixel(10, 4));
        // The second bake leaves the old files and adds new ones for the head alone. As head and
        // tail leave equally many, the count grows by half: 2 files would become 3, where
        // redrawing both would make 4.
        Assert.Equal(cached * 3 / 2, cache.GetFiles().Length);
    }

    [Theory]
    [InlineData(0, SKAlphaType.Opaque)]
    [InlineData(8, SKAlphaType.Premul)]
    public void ATileOfOddSizeIsSolidToItsLastPixelAtHalfSize(int clearRows, SKAlphaType alpha)
    {
        // The rectangle hangs over the lower edge when it is moved down, so the last row is filled
        // in both cases. Only the 8 rows left clear at the top make the tile need alpha.
        string tile = $"{Svg}viewBox='0 0 333 77'><rect y='{clearRows}' width='333' height='77' fill='#f00'/></svg>";

        using var half = SKBitmap.Decode(Bake("art/tile.svg", tile).Pak.Files["sprites/tile.half.png"]);

        // Halves are rounded up: 333 by 77 gives 167 by 39, so row 38 and column 166 are the last.
        Assert.Equal((167, 39, alpha), (half.Width, half.Height, half.AlphaType));
        Assert.Equal([SKColors.Red, SKColors.Red], new[] { half.GetPixel(0, 38), half.GetPixel(166, 38) });
    }

    [Fact]
    public void NotesSoundAtTheirPitchAndOnTheirBeat()
    {
        // At tempo 120 with one beat a step, each step lasts half a second: A4 sounds from 0 to 1
        // s, the rest lasts until 1.5 s, and Bb5 sounds until 2.5 s.
        var files = Bake("sounds/a.sound", $"{Beep}tempo 120\ntrack beep step=1\n  A4 - . Bb5 -").Pak.Files;
        float[] samples = Recording.Read(files["sounds/a.wav"]).Channels[0];

        // Counts the upward crossings of zero, one for each cycle. Over one second that is the
        // pitch in hertz: 440 for A4 and about 932 for Bb5.
        int Cycles(double from, double to) => Enumerable
            .Range((int)(from * Recording.Rate), (int)((to - from) * Recording.Rate))
            .Count(i => samples[i] < 0 && samples[i + 1] >= 0);

        Assert.InRange(Cycles(0, 1), 439, 441);
        Assert.Equal(0, Cycles(1.2, 1.49));
        Assert.InRange(Cycles(1.5, 2.5), 931, 933);
    }

    /// <summary>
    /// Only the head uses the patch, and through it the gradient, so a new fur colour changes the
    /// head and not the tail. Both stops have the same colour, which makes the fill even and its
    /// pixels exact.
    /// </summary>
    private static string Sheet(string fur) => $"""
        {Svg}viewBox="0 0 99 99">
          <defs>
            <linearGradient id="fur"><stop stop-color="{fur}"/><stop offset="1" stop-color="{fur}"/></linearGradient>
            <rect id="patch" width="4" height="4" fill="url(#fur)"/>
          </defs>
          <svg id="head" x="50" y="50" viewBox="-10 -4 20 10" data-slice="1 2 3 4" data-cover="18">
            <use href="#patch"/>
          </svg>
          <svg id="tail" viewBox="0 0 9 9">{Square}</svg>
        </svg>
        """;

    private Bakery Bake(string path, string text)
    {
        var bakery = new Bakery(new BakeCache(cache.FullName, "test"));
        bakery.Bake([new Asset(path, Encoding.UTF8.GetBytes(text))]);
        return bakery;
    }
}
