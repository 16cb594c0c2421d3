namespace Quorrel.Playtest;

public sealed partial class Driver
{
    /// <summary>Launches with the save of a player who has these coins, and has won and taken these skins.</summary>
    public Driver LaunchOwning(int level, int gold, params IEnumerable<int> skinIds)
    {
        LaunchAtLevel(level);
        GameManager profile = GameManager.Instance;
        foreach (int id in skinIds)
        {
            profile.UnlockSkin(profile.Configs.DataSkins.FindById(id));
            profile.AddIdLockSkin(id);
        }

        Quit();
        return SetPref(GameManager.Fixed.GOLD, gold).Launch();
    }

    /// <summary>From the home screen. The tabs are the shop, the cats, the glasses and the hats.</summary>
    public void OpenInventory(int tab = 0)
    {
        if (!IsShown("InventoryPopup"))
            Tap("HomePanel.inventoryBtn");
        Tap($"TabSystem.tabItems[{tab.ToText()}]");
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
        OpenInventory(tab);

        Node cell = FindNode($"{cells}[{SkinIds.Entry(id).ToText()}]")!;
        for (int drags = 0; drags < 8 && !CanTap(cell); drags++)
        {
            Drag(540, 1400, 540, CentreOf(cell).Y > 1400 ? 1200 : 1600);
            Wait(1.5);
        }

        Tap(cell);
    }

    /// <summary>By its only door, on the plate of a cat that the gift box has not given yet.</summary>
    public void OpenShop()
    {
        TapSkin(GameManager.Instance.giftBoxGifts.First(gift => gift.skinType == SkinType.Cat).skinId);
        Tap(OpenPlate.goShopBtn);
        UntilWindow(ScreenIds.ShopPopup);
    }

    /// <summary>The locked skin's plate that is in view.</summary>
    public DetailPlate OpenPlate
    {
        get
        {
            SkinDetail detail = Get<SkinDetail>("SkinDetail");
            return detail._detailPlates[detail._horizontalScrollSnap.CurrentPage];
        }
    }
}
