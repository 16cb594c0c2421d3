using System.Globalization;
using Quorrel.Tests.Foundation;

namespace Quorrel.Tests.Screens;

/// <summary>What the wheel and the gift box make a player wait for, whatever the device's clock and culture do.</summary>
public sealed class WaitingTests : ScreenTest
{
    private const string Door = "GiftBoxReward.giftBoxButton";
    private const string Take = "RewardGiftBoxPopup.getGiftButton";
    private const string FreeSpin = "LuckySpin.spinBtn";

    [Theory]
    [InlineData("en-US", "en-GB")]
    [InlineData("th-TH", "")]
    [InlineData("dz-BT", "dz-BT")]
    public void WhatWasTakenTodayComesBackOnTimeAfterARestartInAnotherCulture(string writer, string reader)
    {
        // Day and month can change places.
        Driver.SetClock(new DateTime(2030, 1, 2, 9, 0, 0));
        using (new CultureScope(CultureInfo.GetCultureInfo(writer)))
        {
            Driver.LaunchAtLevel(4);
            TakeFreeSpinAndGift();
            Assert.True(Profile.CheckGifts(BuyType.DailyGifts));
            Driver.Quit();
        }

        using var device = new CultureScope(CultureInfo.GetCultureInfo(reader));
        Driver.Launch();
        int logins = Profile.LoginTimes;
        Assert.False(Profile.CheckGifts(BuyType.DailyGifts) || Driver.IsEnabled(Door));
        Assert.Equal(logins, Profile.LoginTimes);

        Pass(TimeSpan.FromMinutes(3));
        Assert.True(Driver.IsEnabled(Door));
        Driver.Tap("HomePanel.luckySpinBtn");
        Assert.False(Driver.IsEnabled(FreeSpin));
        Pass(TimeSpan.FromHours(8));
        Assert.True(Driver.IsEnabled(FreeSpin));
    }

    private void TakeFreeSpinAndGift()
    {
        Driver.Tap("HomePanel.luckySpinBtn");
        Driver.Tap(FreeSpin);
        Driver.UntilSpinIsOver(1);
        Driver.Tap("LuckySpin.closeBtn");
        Driver.Tap(Door);
        Driver.Tap(Take);
        Driver.Tap("RewardGiftBoxPopup.closeButton");
    }

    private void Pass(TimeSpan time)
    {
        Driver.MoveClock(time);
        Driver.Wait(1.1);
    }
}
