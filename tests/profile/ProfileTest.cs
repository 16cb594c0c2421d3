using Quorrel.Tests.Foundation;

namespace Quorrel.Tests.Profile;

/// <summary>The base of tests of the real profile and its tables, with empty windows in place of the game's.</summary>
public abstract class ProfileTest : FoundationTest
{
    protected ProfileTest()
    {
        string[] opened = [ScreenIds.RewardedPopup, ScreenIds.DailyPopup, ScreenIds.ForceUpdatePopup];
        foreach (string window in opened)
            Offer(window, ProbeWindow.Template());
    }

    protected static SkinItemType StateOf(DataSkin skin) => Profile.StatesOf(skin.skinType)[SkinIds.Entry(skin.skinId)];

    /// <summary>Ends any running launch and begins another, whose profile has loaded but not started.</summary>
    protected void Relaunch(params (string Key, Preference Value)[] stored)
    {
        Driver.Quit();
        foreach ((string key, Preference value) in stored)
            Driver.SetPref(key, value);
        Driver.Start();
    }

    /// <summary>Launches as a player who has played before, and has these values stored.</summary>
    protected void Return(params (string Key, Preference Value)[] stored)
    {
        Driver.Start();
        Relaunch(stored);
    }

    protected override Node BuildScene()
    {
        var scene = new Node("Fixture");
        scene.Adopt(ProfileTemplate.Build());
        scene.Adopt(UIFrameTemplate.Build());
        return scene;
    }
}
