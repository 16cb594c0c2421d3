/*
 * Buys skins and collects free coins in the two windows that sell them, the shop and the
 * inventory. Enter launches at level 5 with a given amount of gold and opens one of them; the
 * ShopWindow paths then work in both. A purchase has two moments, the tap and the later handover,
 * when gold, skin and purchase count change together. Several tests step in between the two, or
 * cut the game off there, and compare the profile before and after.
 */
using Quorrel.Tests.Engine;

namespace Quorrel.Tests.Screens;

public sealed class ShopTests : ScreenTest
{
    private const string Buy = "ShopWindow.randomBtn";

    private static int SkinsLeft => Profile.rewardFromShops.Count;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoinsThatJustSufficeBuyOneSkin(bool inShop)
    {
        // 180 is exactly the first price. It leaves 0 gold, the next price of 200 is shown, and
        // the button is disabled because 0 does not cover it. Only the inventory reports the
        // purchase_item event.
        Enter(inShop, gold: 180);
        int before = SkinsLeft;
        Driver.Run($"""
            tap {Buy}
            until shown ShopWindow.rewardGr = true
            expect pref "Gold" = 0
            expect text ShopWindow.valueBuyTxt = "200"
            expect enabled {Buy} = false
            expect events "purchase_item" = {(inShop ? 0 : 1)}
            wait 2.1
            expect shown ShopWindow.rewardGr = false
            """);
        Assert.Equal(before - 1, SkinsLeft);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TappingThroughRefreshesPaysOnceForEachSkinUntilNoneIsLeft(bool inShop)
    {
        Enter(inShop, gold: 10_000);
        int skins = SkinsLeft;
        // The limit of 200 taps ends the loop even if the button stays enabled; the assertions
        // below then fail instead of the test hanging.
        for (int taps = 0; taps < 200 && Driver.IsEnabled(Buy); taps++)
        {
            Driver.Tap(Buy);
            // Makes the window refresh while a purchase may still be under way, which must neither
            // charge twice nor lose a skin.
            Post(EventID.ShopNotification, true);
            Driver.Wait(0.2);
        }

        Driver.Wait(3);
        // Purchase number n costs the price in row n, so buying out the shop costs the sum of as
        // many rows as there were skins.
        int prices = Profile.PricePerchase.PricePerchaseDatas.Take(skins).Sum(row => row.price);
        Assert.Equal((0, skins, 10_000 - prices), (SkinsLeft, Profile.PurchaseTime, Profile.Gold));
        Assert.False(Driver.IsEnabled(Buy));
    }

    [Fact]
    public void CoinsThatAreGoneByTheHandoverBuyNothing()
    {
        Enter(inShop: false, gold: 180);
        int before = SkinsLeft;
        Driver.Tap(Buy);
        // One coin short of the price, taken away after the tap was accepted: the handover has to
        // check the gold again.
        Profile.Gold = 179;
        Driver.Wait(1.5);

        Assert.Equal((before, 179, 0), (SkinsLeft, Profile.Gold, Profile.PurchaseTime));
    }

    [Fact]
    public void LeavingBeforeTheHandoverCostsNothingAndTheNextVisitWorks()
    {
        Enter(inShop: false, gold: 180);
        // The two seconds run past the time of the handover, so a purchase left behind would show
        // up as spent gold before the second visit.
        Driver.Run($"""
            tap {Buy}
            back
            wait 2
            expect pref "Gold" = 180
            tap HomePanel.inventoryBtn
            tap {Buy}
            until pref "Gold" = 0
            """);
    }

    [Fact]
    public void AGameKilledAtTheHandoverHasPaidForItsSkin()
    {
        Enter(inShop: false, gold: 180);
        int before = SkinsLeft;
        // Killed as soon as the reward is shown, so price and skin must both have been saved by
        // that moment.
        Driver.Run($"tap {Buy}\nuntil shown ShopWindow.rewardGr = true\nkill\nlaunch");

        Assert.Equal((before - 1, 0), (SkinsLeft, Profile.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseCutOffAtAnyFileOperationIsSavedWholeOrNotAtAll(bool roomComesBack)
    {
        Driver.ExpectsErrors = true;
        // Each round lets one more file change through before the disk fails: none, then one, then
        // two. The first round in which the disk never fails has covered the whole purchase, and
        // the loop ends there.
        for (int changes = 0; ; changes++)
        {
            // The huge limit keeps the disk working through launch and setup; FailAfter arms it
            // just before the tap.
            var disk = new FailingFileSystem(new MemoryFileSystem(), int.MaxValue);
            Driver.Files = disk;
            Enter(inShop: false, gold: 1000);
            string before = Holdings();
            disk.FailAfter(changes);
            Driver.Run($"tap {Buy}\nuntil shown ShopWindow.rewardGr = true");
            string after = Holdings();

            // The disk may take saves again while the player goes on, and a save of anything else then follows.
            if (roomComesBack)
            {
                disk.Repair();
                Profile.GameCount++;
                Driver.Wait(0.6);
            }

            Driver.Kill();
            Driver.Launch();
            // Without room on the disk the old or the new state may survive, but no mixture of
            // them. Once the disk works again, the later save must carry the purchase too, so just
            // the new state is accepted.
            Assert.Contains(Holdings(), (string[])(roomComesBack ? [after] : [before, after]));
            Driver.Quit();
            if (!disk.HasFailed)
                break;
        }

        // Joins gold, count and skin states into one string, so that gold paid without its skin
        // equals neither the state before nor the one after.
        static string Holdings() => string.Join(
            " / ",
            Profile.Gold,
            Profile.PurchaseTime,
            string.Join(",", Profile.ListIdLock),
            string.Join(",", Profile.CatSkinState),
            string.Join(",", Profile.ShibaGlassSkinState),
            string.Join(",", Profile.ShibaHatSkinState));
    }

    [Fact]
    public void PastThePriceTableItsLastPriceHolds()
    {
        Driver.LaunchAtLevel(5).Quit();
        Driver.SetPref(GameManager.Fixed.PURCHASE_TIME, 99).Launch().OpenInventory();

        Assert.Equal(Profile.PricePerchase.PricePerchaseDatas[^1].price, Driver.Get<int>("ShopWindow.ValueBuy"));
    }

    [Fact]
    public void TheCountdownRunsInTheOpenShopAndBringsTheFreeCoinsBack()
    {
        Enter(inShop: true, gold: 0);
        // The wait is five minutes: 04:59 just after the reward, 00:59 after 240.5 seconds more,
        // and over after another 61. The first video pays 40 coins and the second 60, which makes
        // 100.
        Driver.Run("""
            tap ShopPopup.rewardVideoBtn
            until pref "Gold" = 40
            expect text ShopPopup.timeRewardTxt = "04:59"
            wait 240.5
            expect text ShopPopup.timeRewardTxt = "00:59"
            expect enabled ShopPopup.rewardVideoBtn = false
            wait 61
            expect shown ShopPopup.timeRewardBG = false
            tap ShopPopup.rewardVideoBtn
            until pref "Gold" = 100
            """);
    }

    [Fact]
    public void TapsWhileAVideoIsOnItsWayCountOneVideoForOneReward()
    {
        // With no placeholder ad covering the window, the second tap can reach the button while
        // the video is on its way.
        Driver.Settings = Driver.Settings with { PlaceholderAds = false };
        Enter(inShop: false, gold: 0);
        Driver.Run("""
            tap InventoryPopup.rewardVideoBtn
            tap InventoryPopup.rewardVideoBtn
            wait 1
            expect pref "Gold" = 40
            expect pref "Rewarded Ads Count" = 1
            """);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoThatFailsToShowLeavesTheFreeCoinsToTheNextTap(bool inShop)
    {
        Enter(inShop, gold: 0);
        Driver.Run("""
            ads fail
            tap ShopWindow.rewardVideoBtn
            wait 1
            expect pref "Gold" = 0
            expect enabled ShopWindow.rewardVideoBtn = true
            ads reward
            tap ShopWindow.rewardVideoBtn
            until pref "Gold" = 40
            """);
        // The failed video starts no countdown, so the second tap makes a second request.
        Assert.Equal(2, Driver.EventCount(BrimEventName.AD_RV_REQUEST));
    }

    [Fact]
    public void TheHomeButtonPutsTheCatTheCameraAndTheBackKeyBack()
    {
        Driver.LaunchAtLevel(5);
        // Taken before the shop opens, as the shop moves the cat to X = -1; the tuple is compared
        // by value once the player is home again.
        var atHome = Stage();
        Driver.OpenShop();
        Driver.Wait(1);
        Assert.True(GameController.Instance.IsWindowOpening);
        Assert.Equal(-1, CharacterController.Instance.Node.X);

        Driver.Tap("ShopPopup.homeBtn");
        Driver.Wait(0.5);
        Assert.Null(Window);
        Assert.False(GameController.Instance.IsWindowOpening);
        Assert.Equal(atHome, Stage());

        static (Vector2, int, Box, LayerMask) Stage()
        {
            Node cat = CharacterController.Instance.Node;
            return (cat.Position, cat.GetInChildren<Skeleton>()!.Order, Camera.View, Camera.Main!.CullingMask);
        }
    }

    private void Enter(bool inShop, int gold)
    {
        Driver.LaunchOwning(level: 5, gold);
        if (inShop)
            Driver.OpenShop();
        else
            Driver.OpenInventory();
    }
}
