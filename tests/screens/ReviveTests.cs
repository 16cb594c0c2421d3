/*
 * Checks the offer to revive after the player is caught and what follows it: a revive by video, or
 * the lose window and a replay of the level. The offer closes itself when its time runs out, so
 * the waits are set against that. Other tests look at the tip in the offer and at the callbacks of
 * the pause window.
 */
namespace Quorrel.Tests.Screens;

public sealed class ReviveTests : ScreenTest
{
    private ContinuePopup Offer => Driver.Get<ContinuePopup>("ContinuePopup");

    [Fact]
    public void LeftAloneTheOfferRunsOutAndTheLevelIsReplayed()
    {
        Driver.LaunchAtLevel(2).GetCaught();
        Driver.Run("""
            wait 2.5
            expect shown ContinuePopup.closeBtn = false
            wait 4
            expect shown ContinuePopup.closeBtn = true
            expect window = "UI/ContinuePopup"
            wait 0.5
            expect window = "UI/LosePopup"
            until state = Pause
            expect pref "Retry Level" = 1
            expect pref "Gold" = 0
            """);
    }

    [Fact]
    public void ADeclinedOfferIsNotDeclinedAgainNorRevivedByALateReward()
    {
        Driver.LaunchAtLevel(2).GetCaught();
        ContinuePopup offer = Offer;
        // The video is asked for first and the offer then declined, so the reward comes too late.
        // A count of one retry shows that the second Close added nothing.
        offer.Continue();
        offer.Close();
        offer.Close();
        Driver.Until(() => GameStates.Instance.GameState != GameState.Lose);

        Assert.Equal((GameState.Pause, 1), (GameStates.Instance.GameState, Profile.CountRetry));
    }

    [Fact]
    public void AReviveAtTheLastMomentIsNotAlsoLost()
    {
        Driver.LaunchAtLevel(2).GetCaught();
        ContinuePopup offer = Offer;
        // This falls in the last half second of the offer, which still stands after 6.5 seconds
        // and has given way to the lose window by 7.
        Driver.Wait(6.6);
        Driver.Tap(offer.okBtn);
        Driver.Run("until state = Playing");
        offer.Close();
        Driver.Wait(0.3);

        Assert.Equal((null, 0), (Window, Profile.CountRetry));
    }

    [Theory]
    [InlineData("skip", ScreenIds.ContinuePopup)]
    [InlineData("none", ScreenIds.LosePopup)]
    public void TheRingOnlyStopsForAVideoThatIsThere(string ads, string window)
    {
        Driver.Run($"ads {ads}");
        Driver.LaunchAtLevel(2).GetCaught();
        Driver.Tap(Offer.okBtn);
        // Running into the time limit is an expected outcome here: after a skipped video the offer
        // stays, though its ring would have run out long before 20 seconds had it gone on.
        Driver.TryUntil(() => Window != ScreenIds.ContinuePopup, 20);
        Assert.Equal(window, Window);
    }

    [Fact]
    public void ATipIsShownOnce()
    {
        Driver.Launch();
        ContinuePopup.TipsData = new TipsData { hasCustomTips = true, tips = "Duck!" };
        Driver.OpenWindow(ScreenIds.ContinuePopup);
        Assert.Equal("Tips: Duck!", Offer.tipText.Text);
        UIFrame.Instance.CloseAllWindows(animate: false);
        Driver.OpenWindow(ScreenIds.ContinuePopup);
        Assert.Equal("", Offer.tipText.Text);
    }

    [Fact]
    public void ThePauseWindowRunsItsActionsOnceEvenAfterAPromptOverIt()
    {
        Driver.Launch();
        string ran = "";
        PausePanel.AddContinueCallback(() => ran += "a");
        PausePanel.AddContinueCallback(() => ran += "b");
        Time.Scale = 0;
        for (int i = 0; i < 2; i++)
        {
            Driver.OpenWindow(ScreenIds.PausePanel);
            Driver.OpenWindow(ScreenIds.NoInternet);
            Driver.Tap("NoInternetPopup.retryBtn");
            Driver.Tap("PausePanel.continueButton");
        }

        // Two rounds ran the callbacks once in all, in the order they were added. Time was stopped
        // before the window opened and has to stay stopped.
        Assert.Equal(("ab", null, 0), (ran, Window, Time.Scale));
    }
}
