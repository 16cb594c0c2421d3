/*
 * Checks the settings window and the debug window: what they store, how they close, and what the
 * debug code unlocks. Tests launch the game at some level, open a window through Driver or a short
 * script, and compare prefs, events and the profile afterwards. IsGuarded reads the flag that
 * GameController holds while a window is open and for a moment after it closes, which is why some
 * tests count tenths of a second.
 */
namespace Quorrel.Tests.Screens;

public sealed class SettingsTests : ScreenTest
{
    private static bool IsGuarded => GameController.Instance.IsWindowOpening;

    /// <summary>
    /// Italian and Klingon lead to Spanish just as English does, so a stored language outside the
    /// cycle acts like English.
    /// </summary>
    [Theory]
    [InlineData("English", "Spanish")]
    [InlineData("ChineseTraditional", "German")]
    [InlineData("Chinese", "ChineseTraditional")]
    [InlineData("Italian", "Spanish")]
    [InlineData("Klingon", "Spanish")]
    public void TheLanguageButtonStepsThroughTheCycle(string stored, string next)
    {
        Driver.LaunchAtLevel(2);
        // Stored after the launch, so the button has to step on from the pref and not from a
        // language remembered since the start.
        Prefs.SetString(UtilityGame.LanguageSetting, stored);
        Driver.Run($"""
            tap HomePanel.settingBtn
            tap SettingPopup.languageButton
            expect pref "LanguageSetting" = "{next}"
            """);
    }

    [Fact]
    public void VolumeVibrationAndLanguageStayAfterARestart()
    {
        // Putting the saved toggle back in the second launch must not be reported as a click,
        // hence the 0 events at the end.
        Driver.LaunchAtLevel(2).Run("""
            tap HomePanel.settingBtn
            tap SettingPopup.volumeSlider
            tap SettingPopup._toggle
            tap SettingPopup.languageButton
            quit
            launch
            tap HomePanel.settingBtn
            wait 0.5
            expect value SettingPopup._toggle.IsOn = false
            expect events "button_click_change_vibrate" = 0
            """);
        // The plain tap lands in the middle of the slider, which gives 0.5. The slider and the
        // sound itself must both come back with it.
        Assert.Equal(0.5, Driver.Get<Slider>("SettingPopup.volumeSlider._slider").Value, tolerance: 0.01);
        Assert.Equal(0.5, SoundManager.GlobalVolume, tolerance: 0.01);
        Assert.Equal("Español", Driver.Get<Button>("SettingPopup.languageButton").Label.Text);
    }

    [Fact]
    public void OneLongHoldOfTheBackKeyClosesTheWindowOnceAndDoesNotQuit()
    {
        // The key is held for two seconds. The rest of the hold, after the window has closed, must
        // neither bring up the toast nor close anything more, and one fresh press still leaves the
        // game running.
        Driver.LaunchAtLevel(2).Run("""
            tap HomePanel.settingBtn
            wait 0.5
            back 2
            expect window = ""
            expect events "popup_close_settings" = 1
            expect value ToastMessage._canvasGroup.Alpha = 0
            back
            expect running = true
            """);
    }

    [Fact]
    public void TheGuardLastsWhileTheWindowIsOpenAndAMomentLongerHoweverItCloses()
    {
        Driver.LaunchAtLevel(2).OpenDebugWindow();
        Driver.Back(0.5);
        Assert.Equal((ScreenIds.CheatPopup, true), (Window, IsGuarded));

        // Opened again while the guard lingers: the first closing must not lift it.
        UIFrame.Instance.CloseAllWindows();
        // The second window opens 0.1 seconds after the first closed, inside the first guard's
        // time. LoadLevel then closes it by another route, and the guard must still hold 0.15
        // seconds later and be gone after 0.25.
        Driver.Wait(0.1);
        Driver.OpenWindow(ScreenIds.SettingPopup);
        Assert.True(IsGuarded);

        GameController.Instance.LoadLevel(isReplay: true);
        Driver.Wait(0.15);
        Assert.True(IsGuarded);
        Driver.Wait(0.1);
        Assert.False(IsGuarded);
    }

    [Fact]
    public void TheDebugActionsWaitForTheExactCode()
    {
        Driver.LaunchAtLevel(2).OpenDebugWindow();
        CheatPopup window = Driver.Get<CheatPopup>("CheatPopup");
        Button[] actions = [window.goBtn, window.testDailyBtn, window.testSegmentBtn, window.testMediationBtn];
        string code = Driver.Settings.AccessCode;

        // One character too many must not count as the code. GoToLevel is called directly, past
        // the disabled button, so the method itself has to refuse.
        Driver.Type("CheatPopup.passwordField", code + "x");
        window.input.Text = "9";
        window.GoToLevel();
        Assert.Equal(2, Profile.Level);
        Assert.DoesNotContain(actions, action => Driver.CanTap(action.Node));

        Driver.Type("CheatPopup.passwordField", code);
        Assert.All(actions, action => Assert.True(Driver.CanTap(action.Node)));
        Assert.DoesNotContain(code, window.passwordField.Label.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(Driver.Log.Infos.Concat(Driver.Log.Warnings),
            line => line.Contains(code, StringComparison.Ordinal));

        // The check stands before the typing, so each round judges the text of the round before.
        // The first six texts leave level 2 and the window as they were (99999999999 is too large
        // for an int); the last, 9, is judged after the loop.
        foreach (string text in new[] { "", "0", "-3", "2.5", "nine", "99999999999", "9" })
        {
            Assert.Equal((2, ScreenIds.CheatPopup), (Profile.Level, Window));
            Driver.Type("CheatPopup.input", text);
            Driver.Tap(window.goBtn);
        }

        Assert.Equal((9, 9, null), (Profile.Level, GameController.Instance.Levelid, Window));
    }

    [Fact]
    public void TheCodeIsTypedWithoutATapAndATypedSegmentReplacesTheOldOne()
    {
        Driver.LaunchAtLevel(3).OpenDebugWindow();
        // Typed without naming a field, so the password field must have the focus as soon as the
        // window opens.
        Driver.Playing.Input.Type(Driver.Settings.AccessCode);
        Driver.Tap("CheatPopup.testSegmentField");
        Driver.Playing.Input.Type("1601");
        Driver.Frame();
        Driver.Tap("CheatPopup.testSegmentBtn");
        Assert.Equal(1601, Profile.endlessTestSegment);
    }

    [Fact]
    public void TheDebugWindowReplaysTheDailyGift()
    {
        Driver.LaunchAtLevel(2).OpenDebugWindow();
        int logins = Profile.LoginTimes;
        Driver.Type("CheatPopup.passwordField", Driver.Settings.AccessCode);
        Driver.Tap("CheatPopup.testDailyBtn");
        Driver.UntilWindow(ScreenIds.DailyPopup);
        Assert.Equal(logins + 1, Profile.LoginTimes);
    }

    [Theory]
    [InlineData(1402, "settingBtn", "SettingPopup.closeBtn", "close_settings")]
    [InlineData(1402, "shopBtn", "PlayGround.homeBtn", "close_shop")]
    [InlineData(1402, "luckySpinBtn", "LuckySpin.closeBtn", "close_lucky_spin")]
    [InlineData(1403, "luckySpinBtn", "LuckySpin.closeBtn", null)]
    public void OneTestValueFollowsAClosedWindowWithAnInterstitial(int value, string door, string close, string? button)
    {
        // The minute of waiting outlasts the ad spacings that AdFunnelTests measures, 30 seconds
        // at the longest. A missing ad for 1403 is therefore due to the test value and not to the
        // spacing.
        Driver.LaunchAtLevel(12).EnterDebugSegment(value);
        Driver.Run($"wait 60\ntap HomePanel.{door}\ntap {close}");
        AssertInterstitial(button);
    }

    [Fact]
    public void AWindowThatIsClosedWithAllTheOthersTakesNoMoreTaps()
    {
        Driver.LaunchAtLevel(2).OpenDebugWindow();
        Driver.Tap("CheatPopup.closeBtn");

        // The window is still on screen right after the tap, yet none of its controls may answer
        // any more.
        Assert.True(Driver.IsShown("CheatPopup"));
        Assert.Empty(Driver.LiveControls());
    }
}
