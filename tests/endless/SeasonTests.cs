/*
 * Plays the end of a team season from the player's side: a test joins a team, lets the season run
 * out, then reads the popup, the gold and the cats owned. Rewards are checked twice over, once as
 * stored in Profile when the window opens and once as the names that TapThrough collects while
 * tapping it away. That order matters, because the tests expect payment before the first tap. The
 * other cases cut the sequence short with another window, a quit or a login gift, and check that
 * neither the payment nor the new team choice is lost or repeated.
 */
using System.Globalization;

namespace Quorrel.Tests.Endless;

public sealed class SeasonTests : DriverTest
{
    /// <summary>
    /// Looked up again at every use, so it also works after a test has quit and launched the game
    /// anew.
    /// </summary>
    private EndSeasonPopup Popup => Driver.Get<EndSeasonPopup>("EndSeasonPopup");

    /// <summary>
    /// A selected cat is an owned one too, so changing the selection leaves this count alone.
    /// </summary>
    private static int CatsOwned =>
        Profile.CatSkinState.Count(state => state is SkinItemType.Unlock or SkinItemType.Selected);

    [Fact]
    public void ANewPlayerJoinsScoresWinsTheSeasonAndChoosesAgain()
    {
        Driver.LaunchAtLevel(3, 1601).Tap("HomePanel.vezidivUreMode");
        Driver.UntilPicker();
        // Dragging to the left brings team 2 forward, which has to happen before its pick button
        // is tapped.
        Driver.Drag(800, 900, 400, 900);
        Driver.Tap("TeamSelector.pickTeam2");
        Driver.DismissExplanation();
        Driver.Tap("HomePanel.endlessGoBtn");
        Driver.Autoplay(scans: 3);
        Driver.EndEndlessRun();
        // The crown appears only once the team leads, so waiting for it makes sure that the score
        // has reached the board before the text is read.
        Driver.Until(() => Driver.IsShown("LeaderBoardController.crown"));
        Assert.Matches("^x [1-9]", Driver.Text("LeaderBoardController.team2Score"));

        (int coins, int cats) = (Profile.Gold, CatsOwned);
        // Gold and cats were noted just before this call and are compared before any tap, so the
        // 500 coins and the cat must be paid by the time the window shows, not when the chest
        // opens.
        Driver.ReturnNextSeason();
        Assert.Equal(("WINNER", coins + 500, cats + 1), (Popup.message.Text, Profile.Gold, CatsOwned));
        Assert.True(Popup.wildCat.IsRunning && !Popup.homeCat.IsRunning);
        Assert.Equal(["SUPER CHEST", "COIN", "NEW SKIN", "CHAMPION'S CUP"], TapThrough());
        Assert.DoesNotContain(Driver.Get<DataSkin>("EndSeasonPopup._skin"), Profile.rewardFromShops);

        // Team 2 won, so ending up with theme 1 proves that a new choice was really taken.
        Driver.JoinTeam(1);
        Driver.DismissExplanation();
        Assert.Equal(1, Profile.GetChosenThemeData().themeId);
        Assert.True(Driver.IsShown("Carpet.winnerCup") && Driver.IsShown("Carpet.starRender"));
        Assert.Equal("SEASON 2 END", Driver.Text("LeaderBoardController.seasonText"));
    }

    [Fact]
    public void ALoserGetsThePlainChestWhichOnlyATapOnItOpens()
    {
        Driver.LaunchInTeam(1).ReturnNextSeason();
        Assert.Equal(("GOOD LUCK\nNEXT SEASON", 150), (Popup.message.Text, Profile.Gold));

        // The first tap in the corner leaves the message and brings up the closed chest; the
        // further ones miss the chest and must not open it. TapThrough then starts at the chest,
        // so its first tap already yields COIN.
        for (int i = 0; i < 3; i++)
            Driver.Tap(100, 100);
        Driver.Wait(1);
        Assert.Equal("NORMAL CHEST", Popup.rewardName.Text);
        Assert.Equal(["COIN"], TapThrough());
    }

    [Fact]
    public void AWinnerWhoOwnsEveryCatIsShownNone()
    {
        // Five points against none make team 1 the winner.
        Driver.LaunchInTeam(1).UploadScore(5);
        foreach (DataSkin cat in Profile.CatSkins.Datas.Skip(1))
            Profile.UnlockSkin(cat);

        // With no cat left to give, the NEW SKIN step drops out while the chest, the coins and the
        // cup stay.
        Driver.ReturnNextSeason();
        Assert.Equal(["SUPER CHEST", "COIN", "CHAMPION'S CUP"], TapThrough());
    }

    [Fact]
    public void EachSeasonPaysOnceHoweverOftenItsWindowIsShown()
    {
        Driver.LaunchInTeam(1).UploadScore(5);
        Driver.ReturnNextSeason();
        // Counted after the window has opened, so the season's new cat is already in it and
        // showing the window again must not raise the number.
        int cats = CatsOwned;

        // Interrupted at the closed chest, where the rest of the window takes no taps.
        Driver.Tap("EndSeasonPopup.fullScreenButton");
        Driver.OpenWindow(ScreenIds.SettingPopup);
        UIFrame.Instance.CloseCurrentWindow();
        Driver.UntilWindow(ScreenIds.SeasonEndPopup);
        Assert.Equal((500, cats), (Profile.Gold, CatsOwned));
        Assert.Contains("NEW SKIN", TapThrough());

        Driver.JoinTeam(2);
        Driver.DismissExplanation();
        Driver.UploadScore(5);
        // The second season ends while the game is running, not between two launches. The wait of
        // just over a minute gives the game time to notice the moved clock.
        Driver.MoveClock(TimeSpan.FromDays(7));
        Driver.Wait(61);
        Driver.UntilWindow(ScreenIds.SeasonEndPopup);
        // Two wins at 500 coins make 1000, and the second season adds one more cat.
        Assert.Equal((1000, cats + 1), (Profile.Gold, CatsOwned));
    }

    [Fact]
    public void ALoginGiftOverTheSeasonsEndCostsNeitherTheChestNorTheNewChoice()
    {
        Driver.LaunchInTeam(1).Quit();
        Driver.SetPref(GameManager.Fixed.IS_FIRST_PLAY, false).ReturnNextSeason();
        // The windows come in a fixed order: daily gift, its reward offer, and only after that is
        // declined the season's end.
        Driver.UntilWindow(ScreenIds.DailyPopup);
        Driver.Until(() => Window == ScreenIds.RewardedPopup);
        Driver.Tap("RewardedPopup.noThankBtn");

        Driver.UntilWindow(ScreenIds.SeasonEndPopup);
        Assert.Equal(["NORMAL CHEST", "COIN"], TapThrough());
        Driver.JoinTeam(2);
        Driver.DismissExplanation();
        // Loading the level again must bring up no further window, and the gold stays at the 150
        // that a loser gets without the gift.
        Driver.LoadLevel(Profile.Level).Wait(1);
        Assert.Equal((null, 150), (Window, Profile.Gold));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlayerWhoQuitBeforeChoosingAgainIsAskedOnceAtTheNextVisit(bool hasPassedOnboarding)
    {
        Driver.LaunchInTeam(1).ReturnNextSeason();
        // Quits with the season's window still open, so the payment has been made but no team has
        // been chosen.
        Driver.Quit();
        Driver.SetPref(EndlessKeys.PASS_TUTORIAL, hasPassedOnboarding).Launch().Tap("HomePanel.vezidivUreMode");
        Driver.JoinTeam(2);
        Driver.DismissExplanation();

        // The picker would be in the way of this button if it asked a second time. Gold still at
        // 150 shows that the relaunch did not pay again.
        Driver.Tap("HomePanel.endlessGoBtn");
        Assert.Equal((2, 150), (Profile.GetChosenThemeData().themeId, Profile.Gold));
    }

    [Fact]
    public void ItsCapitalsAreThoseOfTheGamesLanguageOnAMachineSetToAnother()
    {
        CultureInfo machine = CultureInfo.CurrentCulture;
        // Turkish turns a small i into a dotted capital İ, so capitals made by the machine's
        // culture would read CONTİNUE and miss the expected text.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Driver.LaunchInTeam(1).ReturnNextSeason();
            IEnumerable<string> texts = Popup.staticTabText.GetAllInChildren<Label>().Select(label => label.Text);
            Assert.Contains("TAP TO CONTINUE", texts);
        }
        finally
        {
            // Restored even when the assertion fails, so that later tests on this thread do not
            // run in Turkish.
            CultureInfo.CurrentCulture = machine;
        }
    }

    /// <summary>Taps the middle of the screen until the window closes, and lists what it showed.</summary>
    private List<string> TapThrough()
    {
        List<string> shown = [];
        // The limit ends the loop if the window never closes. The tap that closes it adds no name,
        // so a list of four takes five taps.
        while (shown.Count < 10)
        {
            Driver.Tap(540, 960);
            if (Window is null)
                break;
            Driver.Wait(0.5);
            shown.Add(Popup.rewardName.Text);
        }

        return shown;
    }
}
