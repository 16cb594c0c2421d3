/*
 * Launches the game with a chosen level, gold and set of owned items, then taps through the
 * inventory, the shop and the playground as a player would, taking pictures on the way. Each tap
 * relies on the screen that the one before it left open, so the steps cannot be reordered freely.
 */
namespace Quorrel.Playtest;

/// <summary>The inventory, the shop and the playground.</summary>
internal static class CollectionScenes
{
    [GalleryScene("collection")]
    private static void Inventory(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchOwning(level: 12, gold: 420, 303, 309, 102, 104, 203, 207);
        driver.OpenInventory();
        gallery.Shot("inventory-shop");
        driver.Tap("InventoryPopup.rewardVideoBtn");
        // The purchase button is tapped only once the reward's timer shows.
        driver.Until(() => driver.IsShown("InventoryPopup.timeRewardBG"));
        driver.Tap("InventoryPopup.randomBtn");
        gallery.Shot("inventory-purchase", 1.6);

        driver.TapSkin(309);
        gallery.Shot("inventory-cats", 1.5);
        driver.TapSkin(104);
        gallery.Shot("inventory-glasses");
        driver.TapSkin(207);
        gallery.Shot("inventory-hats");

        // 204 is not among the owned items of the launch, nor is 202 below, so these taps show the
        // locked pages.
        driver.TapSkin(204);
        gallery.Shot("locked-progress");
        driver.Tap("PagerArrows.Next");
        gallery.Shot("locked-plain");
        // The detail window has to go before another skin in the inventory can be tapped.
        driver.Tap("SkinDetail.close");
        driver.TapSkin(202);
        gallery.Shot("locked-gift-box");
    }

    [GalleryScene("collection-shop")]
    private static void Shop(Gallery gallery)
    {
        Driver driver = gallery.Driver.LaunchOwning(level: 5, gold: 200, 0, 1, 2);
        driver.OpenShop();
        gallery.Shot("shop");
        driver.Tap("ShopPopup.randomBtn");
        gallery.Shot("shop-purchase", 1.6);
    }

    [GalleryScene("collection-playground")]
    private static void Playground(Gallery gallery)
    {
        // The first 0 is the gold; 0, 1 and 2 are the owned items.
        Driver driver = gallery.Driver.LaunchOwning(level: 5, gold: 0, 0, 1, 2);
        driver.Tap("HomePanel.shopBtn");
        gallery.Shot("playground-bare");
        Place(driver, 1);
        driver.Tap("PlayGround.decoBtn");
        gallery.Shot("playground-decorations");
    }

    [GalleryScene("collection-playground-full")]
    private static void FullPlayground(Gallery gallery)
    {
        int[] decos = [.. Enumerable.Range(0, 8)];
        Driver driver = gallery.Driver.LaunchOwning(level: 5, gold: 0, [.. decos, 303, 309, 311, 314, 315, 318]);
        driver.Tap("HomePanel.shopBtn");
        foreach (int deco in decos)
            Place(driver, deco);
        // Leaving and coming back makes the picture show the decorations as the playground brings
        // them up on entry, not as they were just placed.
        driver.Tap("PlayGround.homeBtn");
        driver.Tap("HomePanel.shopBtn");
        gallery.Shot("playground-full");
    }

    private static void Place(Driver driver, int deco)
    {
        // Opens the list anew for each decoration; the number then serves as an index into
        // decoItems.
        driver.Tap("PlayGround.decoBtn");
        driver.Tap($"DecoSkin.decoItems[{deco.ToText()}]");
    }
}
