/*
 * Walks one driver from the home panel through the collection, measuring after each tap. The order
 * matters, as each tap needs the screen that the step before has left open; Back and a second of
 * warm-up separate the playground from the inventory.
 */
namespace Quorrel.Playtest;

/// <summary>The first second of each screen of the collection, from the tap that opens it.</summary>
internal static class CollectionBench
{
    [Benchmark("collection")]
    private static void FirstOpenings(Bench bench)
    {
        using Driver driver = new Driver().LaunchAtLevel(5);
        bench.WarmUp(driver, Time.FramesPerSecond);

        bench.MeasureAfter("playground", driver, () => driver.Tap("HomePanel.shopBtn"));
        driver.Back();
        bench.WarmUp(driver, Time.FramesPerSecond);
        bench.MeasureAfter("inventory", driver, () => driver.Tap("HomePanel.inventoryBtn"));
        bench.MeasureAfter("inventory_cats", driver, () => driver.OpenInventory(tab: 1));
        bench.MeasureFrames("inventory_resting", driver, Time.FramesPerSecond);
        bench.MeasureAfter("locked_skins", driver, () => driver.Tap("CatSkin.CatSkinItems[4]"));
        // The plate is looked up when the lambda runs, not when it is passed.
        bench.MeasureAfter("shop", driver, () => driver.Tap(driver.OpenPlate.goShopBtn));
    }
}
