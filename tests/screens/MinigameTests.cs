/*
 * Opens the minigame window and checks that each hit uncovers one slot with its reward. The first
 * hit is free, the later ones cost a video, and the continue button closes the window at the end.
 * The tests set the skins left in Profile.miniGameGifts or the way videos end, then compare the
 * slots with the player's coins, skins and count of videos.
 */
namespace Quorrel.Tests.Screens;

public sealed class MinigameTests : ScreenTest
{
    private const string Smash = "Minigame.smashHitBtn";
    private const string Continue = "Minigame.continueBtn";

    [Fact]
    public void SwitchedOffItPassesStraightOnToTheLevel()
    {
        Driver.LaunchAtLevel(4);
        UIFrame.Instance.OpenWindow(ScreenIds.Minigame);
        Driver.Wait(1);
        Assert.Null(Window);
        Driver.StartLevel();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ThreeHitsPayTheThreeRewardsOfTheBox(int skinsLeft)
    {
        Driver.LaunchAtLevel(4);
        DataSkin[] skins = [.. Profile.roadGifts.Take(skinsLeft)];
        Profile.miniGameGifts = [.. skins];
        Driver.OpenMinigame();
        MiniRewardItem[] slots = Driver.Get<MiniRewardItem[]>("MiniBox._miniRewardItems");

        foreach ((int hit, MiniRewardItem slot) in slots.Index())
        {
            int coins = Profile.Gold;
            Driver.Tap(hit == 0 ? "Minigame.freeHitBtn" : Smash);
            // The condition is also a check: at each look at the slot, the continue button must
            // still be hidden.
            Driver.Until(() =>
            {
                Assert.False(Driver.IsShown(Continue));
                return slot.Active;
            });
            // Coins come first and skins last. With three slots and one skin left, hits 0 and 1
            // show the coins just paid, and hit 2 shows no amount.
            Assert.Equal(slot.goldValue.Text, hit < slots.Length - skinsLeft ? (Profile.Gold - coins).ToText() : "");
            Assert.Equal(hit < 2, Driver.IsEnabled(Smash));
        }

        Assert.Empty(Profile.miniGameGifts);
        foreach (DataSkin skin in skins)
            Assert.True(Profile.StatesOf(skin.skinType)[SkinIds.Entry(skin.skinId)] > SkinItemType.Lock);
        Driver.Tap(Continue);
        Assert.Null(Window);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedVideoLeavesTheSmashToTheNextTapAndTwoTapsOnTheWayHitOnce(bool isCovered)
    {
        // Without a card over the window, the button can be tapped again in the frames until the video pays;
        // and without a card no video fails.
        Driver.Settings = Driver.Settings with { PlaceholderAds = isCovered };
        Driver.LaunchAtLevel(4);
        Driver.OpenMinigame();
        MiniRewardItem[] slots = Driver.Get<MiniRewardItem[]>("MiniBox._miniRewardItems");
        Driver.Tap("Minigame.freeHitBtn");
        Driver.Until(() => Driver.IsEnabled(Smash));

        if (isCovered)
            Driver.Run($"ads fail\ntap {Smash}\nwait 1\nexpect enabled {Smash} = true\nads reward");
        Driver.Run($"tap {Smash}\ntap {Smash}\nwait 5");
        // The free hit opened slot 0, and the two taps opened only slot 1 for a single video; one
        // that failed before isn't counted.
        Assert.Equal((true, false, 1), (slots[1].Active, slots[2].Active, Profile.RewardedAdsCount));
    }
}
