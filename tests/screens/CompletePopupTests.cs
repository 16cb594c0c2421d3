/*
 * Checks what a won level pays, when it is saved and what the balance shows meanwhile. Tests get
 * to the window through WinCounting, or WinLevel where the coins at the finish don't matter, and
 * then claim, watch the video, leave or kill the game. The plain reward is in the profile before
 * it is claimed, while the balance label holds the old amount until the coins fly. Label and
 * profile are therefore compared separately, and relaunches show what was saved.
 */
namespace Quorrel.Tests.Screens;

public sealed class CompletePopupTests : ScreenTest
{
    private const string Balance = "HomeTimeline.goldValueTxt";

    [Fact]
    public void AWinCountsAndPaysOnceThoughItsWindowComesBack()
    {
        // Declarators run from left to right, so the launch inside WinCounting comes before the
        // profile's level table is read.
        int coins = WinCounting(Driver.Launch()), reward = Profile.Levels.LevelDatas[0].coinBonus;
        CompletePopup window = Driver.Get<CompletePopup>("CompletePopup");

        ComeBack();
        Driver.Tap("CompletePopup.claimBtn");
        ComeBack();
        // Calls the claim past its button, after it was already made; the profile must still hold
        // the reward only once.
        window.Claim(reward);
        Driver.Run("until state = Pause");
        Assert.Equal((2, coins + reward), (Profile.Level, Profile.Gold));

        // The guard against counting twice belongs to one win: the next level must count again and
        // bring the level from 2 to 3.
        Driver.WinLevel();
        Assert.Equal(3, Profile.Level);

        // Covers the window with the pause panel, uncovers it and refreshes its data, which must
        // not count the win again.
        void ComeBack()
        {
            Driver.OpenWindow(ScreenIds.PausePanel);
            Driver.Tap("PausePanel.continueButton");
            window.UpdateData();
        }
    }

    /// <summary>
    /// The game is at level 2, so its bonus is entry 1 of the table. The test waits for the label
    /// to read the bonus times the wanted multiplier.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheVideoPaysTheMultiplierThatWasShownAtTheTap(int multiplier)
    {
        Driver.LaunchAtLevel(2).EnterDebugSegment(1402);
        int coins = WinCounting(Driver), offered = Profile.Levels.LevelDatas[1].coinBonus * multiplier;
        Driver.Until(() => Driver.Text("CompletePopup.goldBonus") == $"+ {offered}");

        // Called directly as soon as the label matches, so that the moving arrow has no time to
        // reach another multiplier.
        Driver.Get<CompletePopup>("CompletePopup").ClaimReward();
        Driver.Until(() => Driver.Text(Balance) != coins.ToText());
        Assert.Equal(coins + offered, Profile.Gold);
    }

    /// <summary>
    /// The reward must not depend on a claim: after a kill or two presses of back, the next launch
    /// stands at level 2 with the first level's bonus added.
    /// </summary>
    [Theory]
    [InlineData("kill")]
    [InlineData("back twice")]
    public void LeavingTheWindowUnclaimedKeepsTheLevelAndItsReward(string leaving)
    {
        int coins = WinCounting(Driver.Launch());
        Driver.Wait(1);
        if (leaving == "kill")
        {
            Driver.Kill();
        }
        else
        {
            Driver.Back();
            Driver.Wait(0.5);
            Driver.Back();
        }

        Driver.Launch();
        Assert.Equal((2, coins + Profile.Levels.LevelDatas[0].coinBonus), (Profile.Level, Profile.Gold));
    }

    /// <summary>
    /// The video button pays three times the bonus here and the plain one pays it once. The label
    /// must go from the old amount to the full sum in one change, and stay there.
    /// </summary>
    [Theory]
    [InlineData("claimBtn", 1)]
    [InlineData("claimRewardBtn", 3)]
    public void TheBalanceTakesTheRewardInAsTheCoinsFly(string button, int times)
    {
        int coins = WinCounting(Driver.Launch()), paid = coins + times * Profile.Levels.LevelDatas[0].coinBonus;
        Driver.Wait(1);
        Assert.Equal(coins.ToText(), Driver.Text(Balance));

        Driver.Tap($"CompletePopup.{button}");
        Driver.Until(() => Driver.Text(Balance) != coins.ToText());
        Assert.Equal((paid.ToText(), paid), (Driver.Text(Balance), Profile.Gold));
        Driver.Run("until state = Pause");
        Assert.Equal((paid.ToText(), paid), (Driver.Text(Balance), Profile.Gold));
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
        // The kill comes while the claim is still being played out, so only what was saved within
        // these 0.3 seconds returns.
        Driver.Wait(0.3);
        Driver.Run("kill\nlaunch");

        Assert.Equal((3, coins), (Profile.Level, Profile.Gold));
    }

    /// <summary>
    /// The rows lie on both sides of the scale's borders: 23 degrees reads 2 and 24 reads 4. The
    /// angles -10 and 350 are the same direction, so both must read 2.
    /// </summary>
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
        int coins = WinCounting(Driver.Launch()), paid = coins + Profile.Levels.LevelDatas[0].coinBonus;
        Driver.Tap("CompletePopup.claimRewardBtn");
        Driver.Wait(10);
        Assert.Equal((coins.ToText(), paid), (Driver.Text(Balance), Profile.Gold));
        Driver.Tap("CompletePopup.claimBtn");
        Assert.Equal((paid.ToText(), paid), (Driver.Text(Balance), Profile.Gold));
    }

    /// <summary>
    /// The coins must be in flight before the load, or the empty list at the end would prove
    /// nothing.
    /// </summary>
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

    /// <summary>
    /// Plays the loaded level until its window is up, and tells the coins that the player had at the finish.
    /// </summary>
    private static int WinCounting(Driver driver)
    {
        driver.StartLevel();
        driver.Autoplay();
        // Read between the finish and the window: the coins picked up on the way are in, and the
        // level's reward can still be told apart from them.
        int coins = Profile.Gold;
        driver.UntilWindow(ScreenIds.CompletePopup);
        return coins;
    }
}
