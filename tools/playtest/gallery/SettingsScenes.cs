/*
 * Shows the settings and the debug window by way of taps, then the prompts by opening their
 * windows directly. The second scene changes the driver's platform and network before it launches,
 * so the game starts under those conditions.
 */
namespace Quorrel.Playtest;

/// <summary>The settings, the debug window and the prompts.</summary>
internal static class SettingsScenes
{
    [GalleryScene("settings")]
    private static void Settings(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchAtLevel(4);
        driver.Tap("HomePanel.settingBtn");
        gallery.Shot("settings");
        // The settings are already on screen, so this goes straight to the five taps on the
        // version line.
        driver.OpenDebugWindow();
        gallery.Shot("debug-locked");
        driver.Type("CheatPopup.passwordField", driver.Settings.AccessCode);
        gallery.Shot("debug");
    }

    [GalleryScene("settings-prompts")]
    private static void Prompts(Gallery gallery)
    {
        Driver driver = gallery.Driver;
        driver.Settings = driver.Settings with { DesktopPlatform = false };
        // Must precede the launch, as the first picture is of what a start without a connection
        // shows.
        driver.Device.IsReachable = false;
        driver.Launch();
        gallery.Shot("no-internet");

        gallery.Open(ScreenIds.ForceUpdatePopup);
        gallery.Shot("forced-update");
        gallery.Open(ScreenIds.NotifiPopup);
        gallery.Shot("update-notice");
        gallery.Open(ScreenIds.RatePopup);
        gallery.Shot("rating", 1);
    }
}
