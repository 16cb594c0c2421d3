/*
 * Follows the gift box over days by moving the device's clock, with Pass giving the game frames to
 * notice each jump. Two saved counts matter: the progress through the list of gifts, which runs
 * on, and the gifts taken in a day, which starts again. The tests cover the waits between gifts,
 * the change of day, counts that cannot be read and the coins that follow the last skin.
 */
namespace Quorrel.Tests.Screens;

public sealed class GiftBoxTests : ScreenTest
{
    private const string Door = "GiftBoxReward.giftBoxButton";
    private const string Take = "RewardGiftBoxPopup.getGiftButton";

    private static int Taken => Prefs.GetInt(GameManager.Fixed.GIFT_RECEIVED_NUM);

    [Fact]
    public void ThreeGiftsComeWhenTheyAreDueAndTheOpenWindowGivesEach()
    {
        Driver.LaunchAtLevel(4).Tap(Door);
        Driver.Tap(Take);
        Assert.Equal(Profile.giftBoxGifts[0].skinId, Profile.IdCatSkin);
        // Calls the handler again after the tap; the same gift must not be counted twice.
        Driver.Get<RewardGiftBoxPopup>("RewardGiftBoxPopup").OnGetGiftClicked();
        Assert.Equal(1, Taken);

        foreach (TimeSpan wait in new[] { TimeSpan.FromMinutes(3), TimeSpan.FromHours(8) })
        {
            // A clock set back puts the gift off by no more than its own wait.
            Pass(-TimeSpan.FromDays(2));
            // Each Pass adds 1.1 seconds. Counted from the clock set back, 3.8 seconds are missing
            // at the first check (2.2 - 6), and after 4 + 1.1 more the gift is 1.3 seconds
            // overdue.
            Pass(wait - TimeSpan.FromSeconds(6));
            Assert.False(Driver.IsShown(Take) || Driver.IsEnabled(Door));
            Pass(TimeSpan.FromSeconds(4));
            Assert.True(Driver.IsShown(Take));
            Driver.Tap(Take);
        }

        Assert.Equal((3, "Come back\nTomorrow"), (Taken, Driver.Text("GiftBoxReward.coolDownText")));
        Assert.False(Driver.IsShown(Take));

        // It is now a little after five in the afternoon.
        foreach ((int hours, bool isReady) in new[] { (6, false), (-30, false), (31, true) })
        {
            // The moves add up: six hours on it is past eleven the same evening, thirty back it is
            // five on the day before, and 31 on it is just after midnight of the next day, when
            // the box opens again.
            Driver.Quit();
            Driver.MoveClock(TimeSpan.FromHours(hours));
            Assert.Equal(isReady, Driver.Launch().IsEnabled(Door));
        }
    }

    [Fact]
    public void AGiftTakenAfterMidnightIsFollowedAtOnceByTheNewDaysFirst()
    {
        Driver.LaunchAtLevel(4).Tap(Door);
        Pass(TimeSpan.FromHours(16));
        Driver.Tap(Take);
        Driver.Tap(Take);
        // Two gifts were taken, so the progress is 2, but only the second counts for the new day.
        Assert.Equal((2, 1), (Prefs.GetInt(GameManager.Fixed.GIFT_PROGRESS), Taken));
        Assert.False(Driver.IsShown(Take));
    }

    /// <summary>A count of the box that the save cannot hold starts afresh, not as a number near it.</summary>
    [Theory]
    [InlineData("gift_progress")]
    [InlineData("gift_received")]
    public void ACountOfTheBoxThatIsNoWholeNumberStartsAfresh(string key)
    {
        // The value is written while the game is closed. Rounded, 2.5 would go on from 2 or 3,
        // whereas a fresh start makes both counts 1 after one gift.
        Driver.LaunchAtLevel(4).Quit();
        Driver.SetPref(key, 2.5f).Launch().Tap(Door);
        Driver.Tap(Take);
        Assert.Equal((1, 1), (Prefs.GetInt(GameManager.Fixed.GIFT_PROGRESS), Taken));
    }

    [Fact]
    public void AfterTheLastSkinTheBoxGivesCoinsByThePriceTable()
    {
        Driver.LaunchAtLevel(4);
        // With the progress at the last index, the first gift is the last skin and the one three
        // minutes later has to be coins.
        int last = Profile.giftBoxGifts.Count - 1;
        Driver.Quit();
        Driver.SetPref(GameManager.Fixed.GIFT_PROGRESS, last).Launch().Tap(Door);
        Driver.Tap(Take);
        Driver.Tap("RewardGiftBoxPopup.closeButton");
        Pass(TimeSpan.FromMinutes(3));

        int coins = Profile.Gold;
        // Single fails unless exactly one row has purchase time 2, the row that prices this second
        // gift.
        int price = Profile.PricePerchase.PricePerchaseDatas.Single(row => row.purchaseTime == 2).price;
        Driver.Tap(Door);
        Driver.Tap(Take);
        Assert.Equal((coins + price, $"+{price}"), (Profile.Gold, Driver.Text("RewardGiftBoxPopup.coinAmount")));
        Assert.Equal(Kit.CoinsPrize, Driver.Get<Image>("RewardGiftBoxPopup.rewardImage").Sprite!.Name);
        // The shaking icon must come to rest upright, not stop at a tilt.
        Assert.Equal(0, Angle.Between(0, Driver.FindNode("GiftBoxReward.shakingAnim")!.Rotation), 0.01f);
    }

    private void Pass(TimeSpan time)
    {
        Driver.MoveClock(time);
        Driver.Wait(1.1);
    }
}
