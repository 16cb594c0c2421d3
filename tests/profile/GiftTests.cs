/*
 * Checks how skins reach the player as gifts: for levels cleared, for login days, from the road
 * and from the shop, across relaunches and with skins already owned. Tests start the driver, or
 * return to a save with chosen preferences, then call the check methods of the profile and compare
 * skin states and recorded events. Rewards are announced some frames after the check, so the tests
 * run the driver before they read them. A recorder or listener belongs to the current profile and
 * is set up again after each relaunch.
 */
namespace Quorrel.Tests.Profile;

public sealed class GiftTests : ProfileTest
{
    [Fact]
    public void WearingASkinTakesOffTheLastOneButDecorationsArePlacedSideBySide()
    {
        Driver.Start();
        List<object?> cats = Record(EventID.SelectCatSkin), badge = Record(EventID.PlayGroundNotification);
        Profile.SelectSkin(Skin(305));
        Profile.UnlockSkin(Skin(1));
        Profile.SelectSkin(Skin(1));
        Profile.SelectSkin(Skin(2));

        // Only the cat raises this event; the decorations 1 and 2 do not.
        Assert.Equal([305], cats);
        // The single true fits the unlock, which is the second of the four calls.
        Assert.Equal([false, true, false, false], badge);
        // The cat worn at first falls back to Unlock, while both decorations stay selected
        // together.
        Assert.Equal(
            [SkinItemType.Unlock, SkinItemType.Selected, SkinItemType.Selected, SkinItemType.Selected],
            new[] { 300, 305, 1, 2 }.Select(Skin).Select(StateOf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearingEveryLevelShowsEachLevelGiftOnceAtItsLevel(bool relaunchesEachLevel)
    {
        Driver.Start();
        List<DataSkin> gifts = [.. Profile.levelGifts];
        List<(int, object?)> shown = [];
        for (int level = 1; level <= 60; level++)
        {
            if (relaunchesEachLevel)
                Relaunch();
            // Recorded after a possible relaunch, because a new launch brings a new profile.
            List<object?> rewards = Record(EventID.ShowReward);
            // The bar is read before the level is raised, as its second value already tells where
            // the coming win will take it.
            Vector2 bar = Profile.GetPercentRewardLevel();
            Profile.Level++;
            bool opens = Profile.CheckGifts(BuyType.LevelGifts);
            // The reward must not be announced during the call itself, only within the wait that
            // follows.
            Assert.Empty(rewards);
            Driver.Wait(0.6);

            Assert.Equal(opens, bar.Y >= GameManager.GiftReachedPercent);
            shown.AddRange(rewards.Select(id => (level, id)));
        }

        // Equal sequences mean that each gift came once, in order, and at the level of its
        // condition.
        Assert.Equal(gifts.Select(gift => (gift.condition, (object?)gift.skinId)), shown);
        Assert.All(gifts, gift => Assert.Equal(SkinItemType.Lock, StateOf(gift)));
    }

    [Fact]
    public void ALaunchGrantsTheLevelGiftsThatWereSkippedAndAimsAtTheNext()
    {
        Return(("Level", 9));

        Assert.Equal([2, 7, 11], Profile.levelGifts[..3].Select(gift => gift.condition));
        Assert.Equal(
            [SkinItemType.Lock, SkinItemType.Lock, SkinItemType.Block],
            Profile.levelGifts[..3].Select(StateOf));
        // Level 9 lies between the gifts at 7 and 11. The bar goes from (8 - 7) / 4 = 0.25 to (9 -
        // 7) / 4 = 0.5 with the next win.
        Assert.Equal(new Vector2(0.25f, 0.5f), Profile.GetPercentRewardLevel());
        Assert.True(Profile.CheckInventoryNotification());
    }

    [Fact]
    public void ALaunchPastEveryLevelGiftLeavesNoBarToFill()
    {
        // As after a lost lock list: every level gift lies behind, and none is listed.
        Return(("Level", 60));
        for (int win = 0; win < 3; win++)
        {
            Assert.Equal(Vector2.Zero, Profile.GetPercentRewardLevel());
            Profile.Level++;
            Assert.False(Profile.CheckGifts(BuyType.LevelGifts));
        }

        // An index equal to the count means that there is no further gift to aim at.
        Assert.Equal(Profile.levelGifts.Count, Profile.TargetRewardLevel);
        Assert.All(Profile.levelGifts, gift => Assert.Equal(SkinItemType.Lock, StateOf(gift)));
        Assert.Empty(Profile.ListIdLock);
    }

    [Fact]
    public void AGiftIsListedOnceThoughItsBarIsFullWinAfterWin()
    {
        Driver.Start();
        // The level jumps without a relaunch, so the target is still the first gift and its bar is
        // full at every win.
        Profile.Level = 60;
        for (int win = 0; win < 3; win++)
        {
            Profile.GetPercentRewardLevel();
            Profile.Level++;
        }

        Assert.Equal([Profile.levelGifts[0].skinId], Profile.ListIdLock);
    }

    [Fact]
    public void TheBarStaysEmptyOnLevelsWhoseGiftHasBeenGivenAlready()
    {
        Driver.Start();
        Profile.AddIdLockSkin(Profile.levelGifts[0].skinId);
        Relaunch();

        Assert.Equal(Vector2.Zero, Profile.GetPercentRewardLevel());
    }

    [Fact]
    public void RoadAndShopSkinsAreEachGivenOnceAcrossLaunches()
    {
        Driver.Start();
        // Noted before anything is given, since both lists shrink as skins are handed out.
        int[] onOffer = [.. Profile.roadGifts.Concat(Profile.rewardFromShops).Select(skin => skin.skinId).Order()];
        Assert.False(Profile.CheckGifts(BuyType.RoadGifts));

        List<int> given = [];
        // Relaunching after each round makes the lists come from the save, so a gift that was not
        // stored would be offered again.
        for (; Profile.rewardFromShops.Count > 0; Relaunch())
        {
            Profile.RegisterListener<int>(EventID.ShowReward, given.Add);
            given.Add(Profile.GetRandomSkinInShop().skinId);
            Profile.IsRoadRewarded = true;
            // Once the road gifts have run out the check gives nothing, but it still clears the
            // flag, as the next line shows.
            Assert.Equal(Profile.roadGifts.Count > 0, Profile.CheckGifts(BuyType.RoadGifts));
            Assert.False(Profile.IsRoadRewarded);
            Driver.Frames(2);
        }

        // Sorted equality rules out both a missing skin and one given twice.
        Assert.Equal(onOffer, given.Order());
    }

    [Theory]
    [InlineData(false, 6, true)]
    [InlineData(false, 5, false)]
    [InlineData(true, 8, false)]
    public void ALaunchBringsTheDailyGiftOnlyPastTheFirstLevels(bool isFirstPlay, int level, bool brings)
    {
        Return(("Is First Play", isFirstPlay), ("Level", level));
        // The popup is due about two seconds after launch: still absent at 1.9, there at 2.1.
        // Level 6 brings it and level 5 does not, nor does a first play at level 8.
        Driver.Wait(1.9);
        Assert.Null(Window);
        Driver.Wait(0.2);

        Assert.Equal((brings ? ScreenIds.DailyPopup : null, brings ? 1 : 0), (Window, Profile.IdLoginReward));
    }

    [Fact]
    public void EachDayCountsOnceAndGivesTheLoginGiftsOnTheirDays()
    {
        Driver.Start();
        // The clock moves on after each round, and the loop runs one day past the last gift to
        // show that this day counts but gives nothing.
        for (int day = 1; day <= Profile.dayLogins[^1].condition + 1; day++, Driver.MoveClock(TimeSpan.FromDays(1)))
        {
            bool isOver = day > Profile.dayLogins[^1].condition;
            Assert.Equal(!isOver, Profile.CheckGifts(BuyType.DailyGifts));
            Driver.Frames(2);

            // A second check on the same day must give nothing more.
            Assert.True(isOver || !Profile.CheckGifts(BuyType.DailyGifts));
            Assert.Equal(day, Profile.LoginTimes);
            Assert.All(
                Profile.dayLogins, gift => Assert.Equal(gift.condition <= day, StateOf(gift) == SkinItemType.Lock));
        }
    }

    [Fact]
    public void ADailyGiftThatWasMissedByQuittingAtOnceComesTheNextDay()
    {
        Return(("Is First Play", false), ("Level", 6), ("Id Login Reward", -1));
        // One second is too short for the popup, so the game is left before the gift is shown.
        Driver.Wait(1);
        Driver.MoveClock(TimeSpan.FromDays(1));
        Relaunch();
        Driver.Wait(3);

        Assert.Equal((2, SkinItemType.Lock), (Profile.LoginTimes, StateOf(Profile.dayLogins[0])));
    }

    [Fact]
    public void ALoginDayThatWasCountedWithoutItsGiftHasItGivenWithTheNextDay()
    {
        Return(("Is First Play", false), ("Level", 6), ("Login Times", 1));
        Driver.Wait(0.1);

        // The stored day 1 had no gift, so this launch counts day 2 and must hand over both gifts.
        Assert.Equal((2, 2), (Profile.LoginTimes, Profile.IdLoginReward));
        Assert.All(Profile.dayLogins[..2], gift => Assert.Equal(SkinItemType.Lock, StateOf(gift)));
    }

    [Theory]
    [InlineData(SkinItemType.Unlock)]
    [InlineData(SkinItemType.Selected)]
    public void NoGiftTakesBackASkinThatThePlayerHas(SkinItemType state)
    {
        Driver.Start();
        // Leaves one road gift, so that the check below cannot pick another skin than the prepared
        // one. Single throws if there is not exactly one.
        Profile.roadGifts.RemoveAll(skin => skin.skinType != SkinType.Hat);
        DataSkin road = Profile.roadGifts.Single(), level = Profile.levelGifts[1], login = Profile.dayLogins[0];
        foreach (DataSkin skin in new[] { road, level, login })
            Profile.UpdateSkinState(skin.skinId, skin.skinType, state);

        Profile.IsRoadRewarded = true;
        Assert.True(Profile.CheckGifts(BuyType.RoadGifts) && Profile.CheckGifts(BuyType.DailyGifts));
        Driver.Frames(2);
        // The relaunch at level 1000 passes every level gift. Then the target is set back to the
        // prepared skin and its bar is checked again, to try the second way of giving it.
        Relaunch(("Level", 1000));
        Profile.TargetRewardLevel = 1;
        Profile.CheckPercent(1);

        Assert.Equal([state, state, state], [StateOf(road), StateOf(level), StateOf(login)]);
    }
}
