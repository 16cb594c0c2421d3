/*
 * Plays the lucky wheel in a launched game and checks its prizes, spin counts, free-spin timer and
 * daily videos. OpenWheel reaches the window from the home screen at level 4, and SpinBy taps a
 * button and waits the spin out. ItemUnderPointer and AssertPaid tie the picture to the payout:
 * the first finds the slot where the wheel stopped, the second compares it with what the player
 * got. The Driver moves the clock and decides how a video ends.
 */
namespace Quorrel.Tests.Screens;

public sealed class LuckySpinTests : ScreenTest
{
    private const string FreeSpin = "LuckySpin.spinBtn";
    private const string VideoSpin = "LuckySpin.videoSpin";

    private static DataLuckySpin[] Slots => Profile.Configs.DataLuckySpins.Datas;

    private LuckySpin Wheel => Driver.Get<LuckySpin>("LuckySpin");

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1, 3)]
    public void SlotsAreDrawnByWeight(float draw, int slot)
    {
        // The weights add up to 4, so slot 1 covers draws from 0 up to 0.25, slot 2 up to 0.5 and
        // slot 3 the rest. A draw right on a border belongs to the next slot: 0.25 gives 2 and 0.5
        // gives 3. A draw of 1 lies at the very end and still has to give the last slot.
        DataLuckySpin[] rows =
            [new() { slot = 1, rate = 1 }, new() { slot = 2, rate = 1 }, new() { slot = 3, rate = 2 }];
        Assert.Equal(slot, LuckySpin.Choose(rows, draw).slot);
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void ThePointerStopsOnThePrizeThatIsPaidAndTheTrackGivesEachDecorationOnce()
    {
        OpenWheel();
        ItemUnderPointer();
        var met = new HashSet<RewardItem>();
        for (int spins = 1; spins <= 90; spins++)
        {
            int coins = Profile.Gold;
            Wheel.Spin();
            Driver.Wait(1);
            // A second into the spin the window must still show the old amount, so that the coin
            // text doesn't give the prize away.
            Assert.Equal(coins.ToText(), Wheel.goldTxt.Text);
            Driver.Until(() => Driver.IsShown("LuckySpin.rewardGr"));

            RewardItem item = ItemUnderPointer();
            AssertPaid(item, Profile.Gold - coins);
            met.Add(item);

            Driver.Until(() => !Wheel.IsSpinRotate);
            Assert.Equal(spins, Profile.LuckySpinTimes);
            // Spins on which a decoration is due. After spin 8, for example, two must be won, and
            // from spin 40 on the count stays at eight.
            int[] bonusSpins = [3, 8, 14, 20, 23, 28, 34, 40];
            Assert.Equal(bonusSpins.Count(at => at <= spins), Profile.DecoStates.Count(IsWon));
        }

        Assert.Equal(Slots.Length, met.Count);
    }

    [Theory]
    [InlineData("back", 1)]
    [InlineData("back", 6)]
    [InlineData("level load", 1)]
    [InlineData("quit", 1)]
    [InlineData("kill", 0.1)]
    public void ASpinThatIsCutShortPaysOnceAndTheWheelWorksAgain(string interruption, double seconds)
    {
        OpenWheel();
        int coins = Profile.Gold;
        // Seeding twice with the same number makes the spin below draw the prize that Choose
        // returns here, so the test knows it beforehand. It must be coins, since the sum at the
        // end is reckoned from goldValue.
        Rng.Seed(1);
        DataLuckySpin prize = Wheel.Choose();
        Assert.Equal(SpinType.Gold, prize.spinType);
        Rng.Seed(1);
        Wheel.SpinButtonClick();
        Driver.Wait(seconds);

        if (interruption == "level load")
            GameController.Instance.LoadLevel(isReplay: false);
        else
            Driver.Run(interruption == "back" ? "back 1" : $"{interruption}\nlaunch");
        Driver.Wait(1);
        Assert.Null(Window);
        Assert.False(GameController.Instance.IsWindowOpening);

        Driver.Tap("HomePanel.luckySpinBtn");
        // Ten seconds with the window open again give a leftover of the cut spin time to pay a
        // second time, which the next check would show in the coins or the count.
        Driver.Wait(10);
        Assert.Equal((coins + prize.goldValue, 1), (Profile.Gold, Profile.LuckySpinTimes));
        Assert.False(Driver.IsEnabled(FreeSpin));
        SpinBy(VideoSpin);
        Driver.Tap("LuckySpin.closeBtn");
        Assert.Null(Window);
    }

    [Fact]
    public void AVideoThatPaysAfterTheWindowHasClosedStillGivesItsSpin()
    {
        OpenWheel();
        Driver.Tap(VideoSpin);
        Wheel.Close();
        Driver.Wait(10);
        Assert.Equal((1, 4), (Profile.LuckySpinTimes, Profile.LuckySpinRestSpinTimes));
    }

    [Fact]
    public void AVideoSpinIsSavedWithItsCountBeforeTheWheelStops()
    {
        OpenWheel();
        Driver.Tap(VideoSpin);
        Driver.Until(() => Wheel.IsSpinRotate);
        // The kill comes while the wheel is still turning, so both numbers must have been stored
        // by then. A stored spin with five videos left, or the reverse, would fail.
        Driver.Wait(0.2);
        Driver.Run("kill\nlaunch");

        Assert.Equal((1, 4), (Profile.LuckySpinTimes, Profile.LuckySpinRestSpinTimes));
    }

    [Fact]
    public void TheFreeSpinIsDueAfterEightHoursWhicheverWayTheClockGoes()
    {
        OpenWheel();
        SpinBy(FreeSpin);
        Driver.Run("""
            clock +7h
            wait 1.1
            expect enabled LuckySpin.spinBtn = false
            clock +1h
            wait 1.1
            expect text LuckySpin.timeWaitSpin = "Ready"
            expect enabled LuckySpin.spinBtn = true
            tap LuckySpin.closeBtn
            """);

        // Eight hours have passed since the spin; turning the clock back three leaves five, so
        // just under three are still to wait. Putting them back makes the spin due again.
        Driver.MoveClock(TimeSpan.FromHours(-3));
        Driver.Tap("HomePanel.luckySpinBtn");
        Assert.StartsWith("02:59:", Driver.Text("LuckySpin.timeWaitSpin"));
        Assert.False(Driver.IsEnabled(FreeSpin));
        Driver.MoveClock(TimeSpan.FromHours(3));
        SpinBy(FreeSpin);
    }

    [Fact]
    public void FiveVideosADayGiveASpinAndASkippedOneCostsNone()
    {
        OpenWheel();
        Driver.Run("ads skip\ntap LuckySpin.videoSpin\nwait 10\nads reward");
        Assert.Equal((0, "Left today: 5"), (Profile.LuckySpinTimes, Driver.Text("LuckySpin.spinGetTxt")));
        for (int i = 0; i < GameManager.VideoSpinsPerDay; i++)
            SpinBy(VideoSpin);

        // The clock started at nine in the morning.
        foreach ((int hours, int left) in new[] { (14, 0), (-48, 0), (49, 5) })
        {
            // From nine in the morning, 14 hours lead to 23:00 on the same day, with none left.
            // Going back 48 hours lands on an earlier day and must not refill them. Another 49
            // lead to the midnight that ends the first day, and the five are back.
            Driver.Quit();
            Driver.MoveClock(TimeSpan.FromHours(hours));
            Driver.Launch().Tap("HomePanel.luckySpinBtn");
            Assert.Equal($"Left today: {left}", Driver.Text("LuckySpin.spinGetTxt"));
            Assert.Equal(left > 0, Driver.IsEnabled(VideoSpin));
        }
    }

    [Fact]
    public void AVideoThatFailsToShowLeavesTheButtonToTheNextTap()
    {
        OpenWheel();
        Driver.Run("""
            ads fail
            tap LuckySpin.videoSpin
            wait 1
            expect enabled LuckySpin.videoSpin = true
            ads reward
            tap LuckySpin.videoSpin
            wait 10
            """);
        Assert.Equal((1, 4), (Profile.LuckySpinTimes, Profile.LuckySpinRestSpinTimes));
    }

    [Fact]
    public void TapsWhileAVideoIsOnItsWaySpinOnceForOneVideo()
    {
        // Without a card over the window, the button can be tapped again in the frames until the video pays.
        Driver.Settings = Driver.Settings with { PlaceholderAds = false };
        OpenWheel();
        Driver.Run("tap LuckySpin.videoSpin\ntap LuckySpin.videoSpin\nwait 10");
        Assert.Equal((1, 4, 1), (Profile.LuckySpinTimes, Profile.LuckySpinRestSpinTimes, Profile.RewardedAdsCount));
    }

    [Fact]
    public void ANewDayRefillsTheVideoSpinsWhileTheGameStaysOpen()
    {
        OpenWheel();
        for (int i = 0; i < GameManager.VideoSpinsPerDay; i++)
            SpinBy(VideoSpin);
        Driver.Tap("LuckySpin.closeBtn");

        // The clock started at nine in the morning.
        Driver.MoveClock(TimeSpan.FromHours(15));
        Driver.Tap("HomePanel.luckySpinBtn");
        Assert.Equal("Left today: 5", Driver.Text("LuckySpin.spinGetTxt"));
        SpinBy(VideoSpin);
        Assert.Equal(4, Profile.LuckySpinRestSpinTimes);
    }

    [Fact]
    public void TheThirdSpinWinsADecorationThatCanBePlaced()
    {
        Driver.LaunchAtLevel(4).Run("tap HomePanel.shopBtn\ntap PlayGround.spinBtn");
        foreach (string button in (string[])[FreeSpin, VideoSpin, VideoSpin])
            SpinBy(button);

        Assert.Equal((true, Profile.decoGifts[0].skin), (Wheel.rewardGr.IsActive, Wheel.rewardImg.Sprite));
        // The won decoration is owned but stays out of the room until it is picked on the plate;
        // only then does decos[0] appear.
        Driver.Run("""
            tap LuckySpin.closeBtn
            expect text PlayGround.totalDecosTxt = "Owned 1/8"
            expect shown PlayGround.notification = true
            expect shown PlayGround.decos[0] = false
            tap PlayGround.decoBtn
            tap DecoSkin.decoItems[0]
            expect shown PlayGround.decos[0] = true
            """);
    }

    [Fact]
    public void TheLeanTestValueShowsAndPaysATenth()
    {
        Driver.LaunchAtLevel(4).EnterDebugSegment(TestValues.Lean);
        Driver.Tap("HomePanel.luckySpinBtn");
        DataLuckySpin slot = Slots.Single(row => row.goldValue == 250);
        int coins = Profile.Gold;
        Wheel.ShowReward(slot);
        // Slot numbers start at 1 and the items at 0. ShowReward pays without a spin, and the text
        // and the coins must be cut alike: 250 becomes 25.
        Assert.Equal(("25", 25), (Wheel._spin._rewardItems[slot.slot - 1].rewardTxt.Text, Profile.Gold - coins));
    }

    [Fact]
    public void ASlotWhoseStoredPlaceIsNegativeOffersItsFirstSkin()
    {
        Driver.SetPref(GameManager.Fixed.ENDLESS_SEGMENT, 2000).Launch();
        // Saved while the game runs and followed by Quit, so that the next launch finds -1 as the
        // stored place of each slot.
        EncryptHelper.SaveList(GameManager.Fixed.LUCKYSPIN_SKIN_ID, Enumerable.Repeat(-1, Slots.Length).ToList());
        Driver.Quit();
        Driver.SetPref(GameManager.Fixed.LEVEL, 4).Launch().Tap("HomePanel.luckySpinBtn");
        Driver.UntilWindow(ScreenIds.LuckySpin);

        DataLuckySpin slot = Slots.First(row => row.spinType != SpinType.Gold);
        Assert.Equal(Skin(slot.skinValue[0]).skin, Wheel._spin._rewardItems[slot.slot - 1].rewardImg.Sprite);
    }

    private static bool IsWon(SkinItemType state) => state == SkinItemType.Unlock;

    private void OpenWheel()
    {
        Driver.LaunchAtLevel(4).Tap("HomePanel.luckySpinBtn");
        Driver.UntilWindow(ScreenIds.LuckySpin);
    }

    private void SpinBy(string button)
    {
        // Read before the tap, because the wait below needs the count that this spin will reach.
        int spins = Profile.LuckySpinTimes;
        Driver.Tap(button);
        Driver.UntilSpinIsOver(spins + 1);
    }

    /// <summary>Fails unless it stands upright, right under the pointer.</summary>
    private RewardItem ItemUnderPointer()
    {
        Vector2 pointer = Scenes.Find<PointerFlick>()!.Node.Position;
        // The nearest slot need not be a proper stop, so its x must also match the pointer's
        // within 0.01 and its rotation must be 0 within 0.1.
        RewardItem item = Wheel._spin._rewardItems.MinBy(slot => Vector2.Distance(slot.Node.Position, pointer))!;
        Assert.Equal(pointer.X, item.Node.X, 0.01f);
        Assert.Equal(0, Angle.Between(0, item.Node.Rotation), 0.1f);
        return item;
    }

    /// <summary>
    /// The item's look tells the kind of prize: a visible text is the coin amount itself, the gift
    /// picture stands for an amount found in the slot's row, and another picture is a skin, which
    /// is put on at once and pays no coins.
    /// </summary>
    private void AssertPaid(RewardItem item, int coins)
    {
        if (item.rewardTxt.Node.IsActive)
        {
            Assert.Equal(item.rewardTxt.Text, coins.ToText());
        }
        else if (item.rewardImg.Sprite == item.giftSprite)
        {
            // Items and rows are in the same order, so the item's index finds its row.
            Assert.Equal(Slots[Array.IndexOf(Wheel._spin._rewardItems, item)].goldValue, coins);
        }
        else
        {
            DataSkin shown = Profile.Configs.DataSkins.Datas.Single(skin => skin.skin == item.rewardImg.Sprite);
            int[] worn = [Profile.IdCatSkin, Profile.IdShibaGlassSkin, Profile.IdShibaHatSkin];
            Assert.Contains(shown.skinId, worn);
            Assert.Equal((0, shown.skin), (coins, Wheel.rewardImg.Sprite));
        }
    }
}
