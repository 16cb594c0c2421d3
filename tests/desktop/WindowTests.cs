/*
 * Checks the parts of the window that need no window: where the picture lies, how many frames are
 * due, whether GL is kept, and which language a culture gives. Times, sizes and names are passed
 * in, so no test waits on a clock or depends on the machine's display.
 */
using Quorrel.Desktop;
using SkiaSharp;

namespace Quorrel.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// The tighter side decides. 1080 high allows 607.5 wide, rounded to 608, which leaves 656 on
    /// each side; 540 wide allows 960 high, which leaves 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    public void ThePictureIsCentredAtNineToSixteen(
        int width, int height, int left, int top, int fitWidth, int fitHeight)
    {
        var box = Letterbox.Fit(width, height);
        Assert.Equal(SKRectI.Create(left, top, fitWidth, fitHeight), box.Viewport);
        Assert.Equal(Screen.Size / 2, box.ToCanvas(new Vector2(width, height) / 2));
    }

    [Theory]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(60.05)]
    public void OnADisplayNear60HzEveryRefreshGetsExactlyOneFrame(double hertz)
    {
        var pacer = new FramePacer { IsLockedToDisplay = true };
        // A fixed seed, so that a failure comes back on the next run.
        var jitter = new Random(1);
        pacer.Restart(TimeSpan.Zero);
        TimeSpan now = TimeSpan.Zero;
        for (int refresh = 1; refresh < 10_000; refresh++)
        {
            int due;
            // Stands in for a sleep that runs 50 microseconds over. Without that, a wait rounded
            // down might never reach the frame.
            while ((due = pacer.FramesDue(now)) == 0)
                now += pacer.UntilNextFrame + TimeSpan.FromMicroseconds(50);
            Assert.Equal(1, due);
            // A frame must begin in the first half of its refresh: at 60 Hz the first has to begin
            // before 8.3 ms. Counting by the clock alone would fail, as 59.94 Hz drifts from 60 by
            // about ten frames over this run.
            Assert.True(now.TotalSeconds < (refresh - 0.5) / hertz, $"Refresh {refresh} was begun late.");
            // The next refresh, seen up to 2 ms late.
            now = TimeSpan.FromSeconds(refresh / hertz + jitter.NextDouble() * 0.002);
        }
    }

    /// <summary>
    /// Sixty frames a second make 600 in ten seconds. At 5 Hz each call would owe 12 frames, but it
    /// gives no more than MaxCatchUp, so 50 calls give 50 times that and the game slows down.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(75, 600)]
    [InlineData(25, 600)]
    [InlineData(5, 50 * FramePacer.MaxCatchUp)]
    public void TheGameKeepsRealSpeedUnlessThatTakesTooMuchCatchingUp(int hertz, int framesInTenSeconds)
    {
        var pacer = new FramePacer();
        int frames = Enumerable.Range(1, 10 * hertz).Sum(i => pacer.FramesDue(TimeSpan.FromSeconds((double)i / hertz)));
        // One frame fewer is allowed, as the last may fall due just after the final call.
        Assert.InRange(frames, framesInTenSeconds - 1, framesInTenSeconds);
    }

    /// <summary>A renderer of null is no GL at all.</summary>
    [Theory]
    [InlineData("", false, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData("", false, "softpipe", false)]
    [InlineData("", false, "Google SwiftShader", false)]
    [InlineData("", false, "GDI Generic", false)]
    [InlineData("", false, "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", true)]
    [InlineData("", false, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData("", false, "", true)]
    [InlineData("", false, null, false)]
    [InlineData("--gl", false, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("--gl", false, null, false)]
    [InlineData("", true, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("--software", false, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("--software", true, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    public void TheWindowDrawsWithGlWhereAskedOrWhereACardDrawsIt(
        string flags, bool glOnProcessor, string? renderer, bool withGl)
    {
        // A flag goes before the setting, and GL that isn't there is never kept. The Radeon case
        // holds the word LLVM as llvmpipe does, so that word can't tell a processor from a card.
        // An empty name counts as a card, unlike null.
        Drawing? flag = CommandLine.Parse(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Drawing;
        Assert.Equal(withGl, DrawingChoice.Asked(flag, glOnProcessor).KeepsGl(renderer));
    }

    /// <summary>
    /// For Chinese, the script or region picks the writing. The empty name is .NET's invariant
    /// culture and gives English, while a language the game doesn't know gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("af-ZA", SystemLanguage.Afrikaans)]
    [InlineData("ja-JP", SystemLanguage.Japanese)]
    [InlineData("vi", SystemLanguage.Vietnamese)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("", SystemLanguage.English)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void TheSystemCultureGivesTheLanguage(string culture, SystemLanguage language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(culture));
}
