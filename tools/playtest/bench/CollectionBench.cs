namespace Quorrel.Playtest;

/// <summary>The first second of each screen of the collection, from the tap that opens it.</summary>
internal static class CollectionBench
{
    [Benchmark("collection")]
    private static void FirstOpenings(Bench bench)
    {
        using Driver driver = new Driver().LaunchAtLevel(5);
        bench.WarmUp(driver, Time.FramesPerSecond);

        Measure("playground", () => driver.Tap("HomePanel.shopBtn"));
        driver.Back();
        bench.WarmUp(driver, Time.FramesPerSecond);
        Measure("inventory", () => driver.Tap("HomePanel.inventoryBtn"));
        Measure("inventory_cats", () => driver.OpenInventory(tab: 1));
        bench.MeasureFrames("inventory_resting", driver, Time.FramesPerSecond);
        Measure("locked_skins", () => driver.Tap("CatSkin.CatSkinItems[4]"));
        Measure("shop", () => driver.Tap(driver.OpenPlate.goShopBtn));

        void Measure(string name, Action tap)
        {
            Action next = tap;
            bench.MeasureFrames(name, driver, Time.FramesPerSecond, () =>
            {
                next();
                next = driver.Frame;
            });
        }
    }
}
