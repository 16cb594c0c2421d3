namespace Quorrel.Playtest;

/// <summary>Something to do in a window without seeing it: one tap on the home screen, then others in a loop.</summary>
/// <param name="Seconds">The kill comes at any time within so many.</param>
internal sealed record Errand(string Name, double Seconds, Vector2 Door, params Vector2[] Taps)
{
    /// <summary>Learns where the buttons are by going through the screens without a window.</summary>
    public static Errand[] Rehearse(Driver driver)
    {
        Vector2 Tap(string path)
        {
            Vector2 place = Locate(path);
            driver.Tap(path);
            return place;
        }

        Vector2 Locate(string path)
        {
            driver.Until(() => driver.CanTap(path), what: path);
            driver.Wait(0.5);
            return driver.PlaceOf(driver.FindNode(path)!);
        }

        var shopping = new Errand("shopping", 6, Tap("HomePanel.inventoryBtn"),
            Locate("InventoryPopup.randomBtn"), Locate("InventoryPopup.rewardVideoBtn"));
        driver.Tap("InventoryPopup.close");

        var spinning = new Errand("spinning", 9, Tap("HomePanel.luckySpinBtn"),
            Locate("LuckySpin.spinBtn"), Locate("LuckySpin.videoSpin"));
        driver.Tap("LuckySpin.closeBtn");

        // Without ads a revive is free, so even a blind player reaches the finish.
        Vector2 go = Tap("HomePanel.goBtn"), revive = Tap("ContinuePopup.okBtn");
        driver.Autoplay();
        while (GameStates.Instance.GameState == GameState.Lose)
        {
            driver.Tap("ContinuePopup.okBtn");
            driver.Until(() => GameStates.Instance.IsRunUnderWay);
            driver.Autoplay();
        }

        var playing = new Errand("playing", 45, go, revive, Locate("CompletePopup.claimBtn"), go);
        return [shopping, shopping, spinning, playing, playing];
    }
}
