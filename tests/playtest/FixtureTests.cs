/*
 * Checks the play-test driver on a small fixture scene instead of the real game: a seed must
 * reproduce its pixels, drivers in one process must not share their settings or files, and text
 * and shadow must be drawn. Tests get their driver from Start and compare whole pictures as bytes
 * through Pixels.
 */
using SkiaSharp;

namespace Quorrel.Tests.Playtest;

public sealed class FixtureTests
{
    [Fact]
    public void OneSeedGivesTheSameFramesWhateverRunsBesideIt()
    {
        using Driver alone = Start(seed: 1);
        alone.Wait(1.5);
        using Driver again = Start(seed: 1), other = Start(seed: 2);
        // Stepping the two in turn would let state shared between them show up in the picture. The
        // 90 frames equal the 1.5 seconds above at 60 frames a second.
        for (int i = 0; i < 90; i++)
        {
            again.Frame();
            other.Frame();
        }

        Assert.True(Pixels(alone).SequenceEqual(Pixels(again)));
        Assert.False(Pixels(alone).SequenceEqual(Pixels(other)));
    }

    [Fact]
    public void TwoLaunchesShareNothing()
    {
        using Driver first = Start(seed: 1), second = Start(seed: 1);
        first.Tap("EngineFixture.button");
        Time.Scale = 0;
        Fonts.Language = "ja";
        Prefs.SetInt("Level", 9);
        DataFiles.WriteText("list", "1");
        first.Quit();

        // A frame of the second driver comes before the static values are read, so that they
        // answer for it and not for the one that quit.
        second.Frame();
        Assert.Equal((1, "en"), (Time.Scale, Fonts.Language));
        Assert.Equal((false, false), (Prefs.Has("Level"), DataFiles.Exists("list")));
        second.Tap("EngineFixture.button");
        Assert.Equal(1, second.Get<int>("EngineFixture.Clicks"));
    }

    [Fact]
    public void TheCaptionHasAllItsGlyphsAndTheBoxCastsAShadow()
    {
        using Driver driver = Start(seed: 1);
        driver.Wait(0.5);
        Assert.False(Scenes.Find<Label>()!.LacksGlyph);

        using SKBitmap shaded = driver.Picture();
        // Without the collider the same pixel must gain more than 30 levels of green, which proves
        // that it lay in shadow before.
        Scenes.Find<LightCollider>()!.Enabled = false;
        driver.Frame();
        using SKBitmap lit = driver.Picture();
        Assert.True(lit.GetPixel(720, 1290).Green - shaded.GetPixel(720, 1290).Green > 30);
    }

    private static Driver Start(int seed) => new Driver { Seed = seed }.Start(EngineFixture.Build);

    private static byte[] Pixels(Driver driver)
    {
        using SKBitmap picture = driver.Picture(480);
        return picture.Bytes;
    }
}
