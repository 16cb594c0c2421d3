/*
 * Plays one sitting with a single driver: browsing the screens, then levels, then an endless run,
 * with each step drawn through the bench. It reports the process's peak once at the end, so
 * anything that ran earlier in the same process would count too. With GL it reports nothing.
 */
using Quorrel.Desktop;

namespace Quorrel.Playtest;

/// <summary>The peak memory of one sitting, every frame drawn: the main screens, levels and a team's run.</summary>
internal static class MemoryBench
{
    private const int FirstLevel = 12, LevelsPlayed = 4, EndlessScans = 5;
    /// <summary>
    /// Skins that Browse taps one after another, closing the detail of each before the next.
    /// </summary>
    private const int Cat = 309, Glasses = 104, Hat = 207;

    [Benchmark("memory")]
    private static void Run(Bench bench)
    {
        // With llvmpipe, the memory of the graphics card would count too.
        if (bench.Renderer == "gl")
            return;

        using Speakers? speakers = bench.InWindow ? Speakers.TryOpen() : null;
        // Declared after the speakers, so it is disposed before them. Offscreen there are none and
        // Audio is null.
        using var driver = new Driver { Audio = speakers };
        // These are set before the launch, so that the game starts with them in place.
        driver.SetPref(EndlessKeys.PASS_TUTORIAL, true).SetPref(EndlessKeys.INGAME_TUT, true);
        driver.SetPref(EndlessKeys.THEME_CHOSEN, ThemeData.WildCatId);
        using (driver.SteppingWith(game => bench.TimeWholeFrame(game)))
        {
            driver.LaunchAtLevel(FirstLevel, EndlessJourneys.FirstTeamSegment);
            Browse(driver);
            var career = new Career(driver);
            for (int i = 0; i < LevelsPlayed; i++)
                career.PlayLevel();
            driver.SwitchToEndless().StartEndlessRun().Autoplay(EndlessScans);
            driver.EndEndlessRun();
        }

        // Read after the stepping has ended; a peak does not fall when screens close, so nothing
        // is missed.
        bench.ReportPeakMemory("memory_mib");
    }

    private static void Browse(Driver driver)
    {
        foreach (int skin in (int[])[Cat, Glasses, Hat])
        {
            driver.TapSkin(skin);
            Look(driver, "SkinDetail.close");
        }

        Look(driver, "InventoryPopup.close");
        Look(driver, "HomePanel.shopBtn", "PlayGround.homeBtn");
        Look(driver, "HomePanel.luckySpinBtn", "LuckySpin.closeBtn");
        Look(driver, "GiftBoxReward.giftBoxButton", "RewardGiftBoxPopup.closeButton");
        driver.Tap("HomePanel.settingBtn");
        driver.Wait(1);
        driver.Back();
    }

    /// <summary>
    /// The wait after each tap lets frames be drawn with the new screen, so that its memory counts.
    /// </summary>
    private static void Look(Driver driver, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            driver.Tap(button);
            driver.Wait(1);
        }
    }
}
