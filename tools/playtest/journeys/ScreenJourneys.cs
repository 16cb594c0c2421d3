namespace Quorrel.Playtest;

/// <summary>A player's way through the collection, the wheel and the debug window.</summary>
public static class ScreenJourneys
{
    extension(Driver driver)
    {
        /// <summary>The locked skin's plate that is in view.</summary>
        public DetailPlate PlateInView
        {
            get
            {
                SkinDetail detail = driver.Get<SkinDetail>("SkinDetail");
                return detail._detailPlates[detail._horizontalScrollSnap.CurrentPage];
            }
        }

        /// <summary>From the home screen. The tabs are the shop, the cats, the glasses and the hats.</summary>
        public void OpenInventory(int tab = 0)
        {
            if (!driver.IsShown("InventoryPopup"))
                driver.Tap("HomePanel.inventoryBtn");
            driver.Tap($"TabSystem.tabItems[{tab.ToText()}]");
        }

        /// <summary>Taps a skin's cell on its tab, after scrolling it into view.</summary>
        public void TapSkin(int id)
        {
            (int tab, string cells) = GameManager.Instance.Configs.DataSkins.FindById(id).skinType switch
            {
                SkinType.Cat => (1, "CatSkin.CatSkinItems"),
                SkinType.Glass => (2, "ShibaSkin._shibaSkinItems"),
                _ => (3, "ShibaSkin._shibaSkinItems"),
            };
            driver.OpenInventory(tab);

            Node cell = driver.FindNode($"{cells}[{SkinIds.Entry(id).ToText()}]")!;
            for (int drags = 0; drags < 8 && !driver.CanTap(cell); drags++)
            {
                driver.Drag(540, 1400, 540, driver.PlaceOf(cell).Y > 1400 ? 1200 : 1600);
                driver.Wait(1.5);
            }

            driver.Tap(cell);
        }

        /// <summary>By its only door, on the plate of a cat that the gift box has not given yet.</summary>
        public void OpenShop()
        {
            driver.TapSkin(GameManager.Instance.giftBoxGifts.First(gift => gift.skinType == SkinType.Cat).skinId);
            driver.Tap(driver.PlateInView.goShopBtn);
            driver.UntilWindow(ScreenIds.ShopPopup);
        }

        /// <summary>Runs frames until the profile's spin of that number has turned and put its prize away.</summary>
        public void UntilSpinIsOver(int number) => driver.Until(
            () => GameManager.Instance.LuckySpinTimes == number && !driver.Get<bool>("LuckySpin.IsSpinRotate"),
            what: $"the end of spin {number.ToText()}");

        /// <summary>From the home screen or the settings, by five taps on the version line.</summary>
        public void OpenDebugWindow()
        {
            if (!driver.IsShown("SettingPopup"))
                driver.Tap("HomePanel.settingBtn");
            for (int i = 0; i < 5; i++)
                driver.Tap("CheatButton.cheatBtn");
            driver.UntilWindow(ScreenIds.CheatPopup);
        }

        /// <summary>Sets the segment, or below 1500 the ad-pacing test value, as a tester would.</summary>
        public void EnterDebugSegment(int number)
        {
            driver.OpenDebugWindow();
            driver.Type("CheatPopup.passwordField", driver.Settings.AccessCode);
            driver.Type("CheatPopup.testSegmentField", number.ToText());
            driver.Tap("CheatPopup.testSegmentBtn");
        }
    }
}
