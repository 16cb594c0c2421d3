namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>From the home screen or the settings, by five taps on the version line.</summary>
    public void OpenDebugWindow()
    {
        if (!IsShown("SettingPopup"))
            Tap("HomePanel.settingBtn");
        for (int i = 0; i < 5; i++)
            Tap("CheatButton.cheatBtn");
        UntilWindow(ScreenIds.CheatPopup);
    }

    /// <summary>Sets the segment, or below 1500 the ad-pacing test value, as a tester would.</summary>
    public void EnterDebugSegment(int number)
    {
        OpenDebugWindow();
        Type("CheatPopup.passwordField", Settings.AccessCode);
        Type("CheatPopup.testSegmentField", number.ToText());
        Tap("CheatPopup.testSegmentBtn");
    }
}
