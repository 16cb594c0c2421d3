namespace Quorrel.Tests.Screens;

public sealed class CompletePopupTests : ScreenTest
{
    [Fact]
    public void AWinCountsAndPaysOnceThoughItsWindowComesBack()
    {
        Driver.Launch().WinLevel();
        int coins = Profile.Gold, reward = Profile.Levels.LevelDatas[0].coinBonus;
        CompletePopup window = Driver.Get<CompletePopup>("CompletePopup");

        ComeBack();
        Driver.Tap("CompletePopup.claimBtn");
        ComeBack();
        window.Claim(reward);
        Driver.Run("until state = Pause");
        Assert.Equal((2, coins + reward), (Profile.Level, Profile.Gold));

        Driver.WinLevel();
        Assert.Equal(3, Profile.Level);

        void ComeBack()
        {
            Driver.OpenWindow(ScreenIds.PausePanel);
            Driver.Tap("PausePanel.continueButton");
            window.UpdateData();
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheVideoPaysTheMultiplierThatWasShownAtTheTap(int multiplier)
    {
        Driver.LaunchAtLevel(2).EnterDebugSegment(1402);
        Driver.WinLevel();
        int coins = Profile.Gold, offered = Profile.Levels.LevelDatas[1].coinBonus * multiplier;
        Driver.Until(() => Driver.Text("CompletePopup.goldBonus") == $"+ {offered}");

        Driver.Get<CompletePopup>("CompletePopup").ClaimReward();
        Driver.Until(() => Profile.Gold != coins);
        Assert.Equal(coins + offered, Profile.Gold);
    }

    [Theory]
    [InlineData("claimBtn")]
    [InlineData("claimRewardBtn")]
    public void AClaimIsSavedAsTheCoinsFly(string button)
    {
        Driver.LaunchAtLevel(2).WinLevel();
        Driver.Tap($"CompletePopup.{button}");
        Driver.Until(() => Scenes.FindAll<GoldenEnd>().Count > 0);
        int coins = Profile.Gold;
        Driver.Wait(0.3);
        Driver.Run("kill\nlaunch");

        Assert.Equal((3, coins), (Profile.Level, Profile.Gold));
    }

    [Theory]
    [InlineData(-22.5f, 4)]
    [InlineData(-10, 2)]
    [InlineData(-2.5f, 3)]
    [InlineData(0, 4)]
    [InlineData(2, 3)]
    [InlineData(23, 2)]
    [InlineData(24, 4)]
    [InlineData(350, 2)]
    public void TheArrowReadsTheScale(float angle, int multiplier) =>
        Assert.Equal(multiplier, new TimeMulti { arrow = new Node("Arrow").Turned(angle) }.GetMultiply());

    [Theory]
    [InlineData(1, "claimBtn", 0)]
    [InlineData(4, "claimBtn", 1)]
    [InlineData(4, "claimRewardBtn", 0)]
    public void TheInterstitialSparesTheFirstLevelAndWhoeverWatchedTheVideo(int level, string button, int ads)
    {
        Driver.LaunchAtLevel(level).WinLevel();

        // A gift window would take over the way to the next level.
        Profile.levelGifts.Clear();
        Profile.IsRoadRewarded = false;
        Driver.Tap($"CompletePopup.{button}");
        Driver.Run("until state = Pause");
        Assert.Equal(ads, Driver.Log.Infos.Count(line => line == "INTER AD"));
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndLeavesThePlainClaim()
    {
        Driver.Run("ads skip");
        Driver.Launch().WinLevel();
        int coins = Profile.Gold;
        Driver.Tap("CompletePopup.claimRewardBtn");
        Driver.Wait(10);
        Assert.Equal(coins, Profile.Gold);
        Driver.Tap("CompletePopup.claimBtn");
        Assert.True(Profile.Gold > coins);
    }

    [Fact]
    public void ALevelLoadLeavesNoBurstCoinHangingInTheAir()
    {
        Driver.Launch().WinLevel();
        Driver.Tap("CompletePopup.claimBtn");
        Assert.NotEmpty(Scenes.FindAll<GoldenEnd>());
        GameController.Instance.LoadLevel(isReplay: false);
        Driver.Wait(1);
        Assert.Empty(Scenes.FindAll<GoldenEnd>());
    }
}
