/*
 * Plays the skin inventory through the running game: a test launches at a chosen level, taps
 * skins, tabs or buttons, and compares the saved profile with what the cells, plates and dressed
 * characters show. Ids tie the two together, as cat 301 is entry 1 both in the profile's states
 * and among the cells. Prefs and the video's outcome are set before the launch or tap that reads
 * them. Several tests restart or reopen the window, because leftovers from an earlier use are what
 * they look for.
 */
using Quorrel.Offline;

namespace Quorrel.Tests.Screens;

public sealed class CollectionTests : ScreenTest
{
    private const string CatCells = "CatSkin.CatSkinItems";

    /// <summary>
    /// Searched again at each read, so after a restart it gives the skeleton of the new launch and
    /// not one held from before.
    /// </summary>
    private static Skeleton Cat => CharacterController.Instance.Node.GetInChildren<Skeleton>()!;

    [Fact]
    public void TappedSkinsAreWornInPlayAfterARestart()
    {
        Driver.LaunchOwning(level: 5, gold: 0, 321, 104, 207);
        foreach (int id in (int[])[321, 104, 207])
            Driver.TapSkin(id);
        // The hat 207 is tapped last, so cell 7 of the dog's list is active and cell 0 has given
        // up its mark. The quit and launch then leave only saved choices to dress the characters.
        Driver.Run("""
            expect text ShibaSkin.totalSkinsTxt = "Owned: 1/10"
            expect shown ShibaSkin._shibaSkinItems[7].active = true
            expect shown ShibaSkin._shibaSkinItems[0].active = false
            quit
            launch
            """);
        Driver.StartLevel();

        // Fetched after the relaunch; a reference taken earlier would still carry the skins from
        // the taps and prove nothing about the save.
        MixAndMatchSkinsShiba dog = Driver.Get<MixAndMatchSkinsShiba>("MixAndMatchSkinsShiba");
        Assert.Equal(("Cat_22", "Glass_04", "Hat_07"), (Cat.Skin.Name, dog.glassSkin, dog.hatSkin));
    }

    [Fact]
    public void AnAccessoryButtonDressesTheDog()
    {
        MixAndMatchSkinsShiba dog = Driver.LaunchAtLevel(5).Get<MixAndMatchSkinsShiba>("MixAndMatchSkinsShiba");
        Button button = Driver.Get<Button>("HomePanel.settingBtn");
        // The accessory button sits on the node of the settings button, so a tap there reaches it
        // without a screen of its own.
        button.Node.Add(new MixAndMatchSkinsShibaButton
        {
            skinsSystem = dog,
            itemSkin = "Hat_07",
            itemType = ShibaSkinComposer.ItemType.Hat,
        });
        Driver.Tap(button);
        Assert.Equal("Hat_07", dog.hatSkin);
    }

    /// <summary>
    /// Cat 301 is entry 1. A full video turns its state from Lock to Selected and the count from 1
    /// to 2 of 26; a skipped or failed one leaves both, and the tab keeps its notification for as
    /// long as the cat is locked.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Reward, SkinItemType.Selected, "Owned: 2/26")]
    [InlineData(AdOutcome.Skip, SkinItemType.Lock, "Owned: 1/26")]
    [InlineData(AdOutcome.Fail, SkinItemType.Lock, "Owned: 1/26")]
    public void AGrantedCatIsTakenOnlyByWatchingItsVideo(AdOutcome video, SkinItemType state, string total)
    {
        Driver.Services.Ads = video;
        Driver.LaunchAtLevel(4).TapSkin(301);
        Driver.Wait(2);

        Assert.Equal(state, Profile.CatSkinState[1]);
        Assert.Equal(state, Driver.Get<SkinItem>($"{CatCells}[1]").SkinItemType);
        Assert.Equal(total, Driver.Text("CatSkin.totalSkinsTxt"));
        Assert.Equal(state == SkinItemType.Lock, Driver.IsShown("TabSystem.tabItems[1].notification"));
    }

    /// <summary>
    /// A null progress means that the plate hides its bar. The launch at level 5 gives 5/11 for cat
    /// 306, and the three logins set below give 3/7 for cat 314.
    /// </summary>
    [Theory]
    [InlineData(306, "Clear level 11", "Level 11 Clear", "5/11")]
    [InlineData(314, "3/7 days", "Login 7 Days", "3/7")]
    [InlineData(303, "Gift", "Gift on Road", null)]
    [InlineData(325, "Spin", "Open on Lucky Spin", null)]
    public void ALockedCatOpensOnItsOwnPlate(int id, string onCell, string onPlate, string? progress)
    {
        Driver.LaunchAtLevel(5).Quit();
        // Written between a quit and a launch, so that the new launch reads the count of logins.
        Driver.SetPref(GameManager.Fixed.LOGIN_TIMES, 3).Launch().TapSkin(id);

        DetailPlate plate = Driver.PlateInView;
        Assert.Equal(onCell, Driver.Text($"{CatCells}[{SkinIds.Entry(id)}].conditionTxt"));
        Assert.Equal(Skin(id).skinName, plate.nameTxt.Text);
        Assert.Equal(onPlate, plate.conditionTxt.Text);
        Assert.Equal(progress, plate.process.IsActive ? plate.valueTxt.Text : null);
        Assert.False(plate.goShopBtn.Node.IsActive);
    }

    /// <summary>
    /// Cat 303 hides the shop button and hat 202 needs it. Since both get the same plate object, a
    /// button that is switched off but not on again would stay missing here.
    /// </summary>
    [Fact]
    public void APlateThatWasUsedForAnotherSkinGetsItsShopButtonBack()
    {
        // The second locked hat is the gift box's, and the second locked cat is not.
        Driver.LaunchAtLevel(5).TapSkin(303);
        DetailPlate used = Driver.PlateInView;
        Driver.Tap("SkinDetail.close");
        Driver.TapSkin(202);

        Assert.Same(used, Driver.PlateInView);
        // The tap and the window that follows show that the button works, not just that it is
        // visible.
        Driver.Tap(used.goShopBtn);
        Driver.UntilWindow(ScreenIds.ShopPopup);
    }

    [Fact]
    public void HoldingBackClosesTheInventoryOnceAndLeavesTheCameraAtRest()
    {
        Driver.LaunchAtLevel(5).TapSkin(303);
        // A held key must act once. A second close would raise the event count above 1, and a
        // press that got through to the home screen would bring up its toast, so the alpha has to
        // be 0.
        Driver.Run("""
            wait 0.5
            back 2
            expect window = ""
            expect events "popup_close_inventory" = 1
            expect value ToastMessage._canvasGroup.Alpha = 0
            expect value GameController.IsWindowOpening = false
            """);
        Assert.Equal((Vector2.Zero, 5f), (Camera.Main!.Node.Position, Camera.Main.Size));

        // The skin's detail was open when the window closed; the next opening must start without
        // it.
        Driver.Tap("HomePanel.inventoryBtn");
        Assert.False(Driver.IsShown("InventoryPopup.skinDetail"));
    }

    [Fact]
    public void EachOpeningCountsTheShopTabOnce()
    {
        Driver.LaunchAtLevel(5);
        // The event count runs on through the launch, so a second opening brings it from 1 to 2. A
        // tab that reported itself twice per opening would already fail at the first check.
        Driver.Run("""
            tap HomePanel.inventoryBtn
            wait 1
            expect events "button_click_tab_shop" = 1
            tap InventoryPopup.close
            until window = ""
            tap HomePanel.inventoryBtn
            wait 1
            expect events "button_click_tab_shop" = 2
            """);
    }

    /// <summary>
    /// A null button means that no interstitial is expected: 15 seconds are too few in segment
    /// 2001, and in segment 2000 even 21 bring none.
    /// </summary>
    [Theory]
    [InlineData(2001, 21, "TabSystem.tabItems[2]", "change_tab")]
    [InlineData(2001, 21, "PagerArrows.Next", "next_tab")]
    [InlineData(2001, 21, "InventoryPopup.close", "close_inventory")]
    [InlineData(2001, 15, "InventoryPopup.close", null)]
    [InlineData(2000, 21, "InventoryPopup.close", null)]
    public void InterstitialsWaitForTwentySeconds(int segment, int seconds, string tap, string? button)
    {
        Driver.LaunchAtLevel(5, segment).OpenInventory(tab: 1);
        Driver.Wait(seconds);
        // The arrow is tapped from a skin's detail, so one is opened first, after the wait.
        if (button == "next_tab")
            Driver.TapSkin(303);
        Driver.Tap(tap);
        AssertInterstitial(button);
    }
}
