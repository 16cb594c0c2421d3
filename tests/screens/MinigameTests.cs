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
            Driver.Until(() =>
            {
                Assert.False(Driver.IsShown(Continue));
                return slot.Active;
            });
            Assert.Equal(slot.goldValue.Text, hit < slots.Length - skinsLeft ? (Profile.Gold - coins).ToText() : "");
            Assert.Equal(hit < 2, Driver.IsEnabled(Smash));
        }

        Assert.Empty(Profile.miniGameGifts);
        foreach (DataSkin skin in skins)
            Assert.True(Profile.StatesOf(skin.skinType)[SkinIds.Entry(skin.skinId)] > SkinItemType.Lock);
        Driver.Tap(Continue);
        Assert.Null(Window);
    }
}
