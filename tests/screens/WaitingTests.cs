/*
 * Moves the device's clock and changes its culture around restarts to check three limits: the gift
 * box's wait, the wheel's eight hours and the end of the day. TakeFreeSpinAndGift starts both
 * waits, and Pass moves the clock and then lets the game run long enough to react. Doors and spins
 * are judged by whether their buttons are enabled.
 */
using System.Globalization;
using Quorrel.Tests.Foundation;

namespace Quorrel.Tests.Screens;

/// <summary>
/// What the wheel and the gift box make a player wait for, whatever the device's clock and culture do.
/// </summary>
public sealed class WaitingTests : ScreenTest
{
    private const string Door = "GiftBoxReward.giftBoxButton";
    private const string Take = "RewardGiftBoxPopup.getGiftButton";
    private const string FreeSpin = "LuckySpin.spinBtn";
    private const string VideoSpin = "LuckySpin.videoSpin";

    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    /// <summary>
    /// The first pair orders day and month differently, and Thai dates count Buddhist years, 2573
    /// for 2030, so a time saved in the culture's own format would be misread or refused.
    /// </summary>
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
        // The daily gifts check was true in the launch that began the day. After a restart on the
        // same day it is false, and no further login is counted.
        Assert.False(Profile.CheckGifts(BuyType.DailyGifts) || Driver.IsEnabled(Door));
        Assert.Equal(logins, Profile.LoginTimes);

        Pass(TimeSpan.FromMinutes(3));
        Assert.True(Driver.IsEnabled(Door));
        Driver.Tap("HomePanel.luckySpinBtn");
        Assert.False(Driver.IsEnabled(FreeSpin));
        Pass(TimeSpan.FromHours(8));
        Assert.True(Driver.IsEnabled(FreeSpin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackLocksTheWheelAndTheBoxForNoLongerThanTheirOwnWaits(bool relaunch)
    {
        Driver.LaunchAtLevel(4);
        // Both are taken a year ahead, so after the step back their saved times lie far in the
        // future.
        Driver.MoveClock(Year);
        TakeFreeSpinAndGift();

        Driver.MoveClock(-Year);
        if (relaunch)
        {
            Driver.Quit();
            Driver.Launch();
        }

        Pass(TimeSpan.FromMinutes(3));
        Assert.True(Driver.IsEnabled(Door));

        Driver.Tap("HomePanel.luckySpinBtn");
        // Three minutes into the wait, 07 hours fits a wait that has gone on and 08 one that
        // started anew; a year's wait would not match.
        Assert.Matches("^0[78]:[0-5][0-9]:[0-5][0-9]$", Driver.Text("LuckySpin.timeWaitSpin"));
        Pass(TimeSpan.FromHours(8));
        Assert.True(Driver.IsEnabled(FreeSpin));
    }

    [Fact]
    public void ADayThatWasUsedUpWithTheClockAYearAheadEndsAtTheNextMidnight()
    {
        Driver.LaunchAtLevel(4).MoveClock(Year);
        Driver.Tap("HomePanel.luckySpinBtn");
        for (int spins = 1; spins <= GameManager.VideoSpinsPerDay; spins++)
        {
            Driver.Tap(VideoSpin);
            Driver.UntilSpinIsOver(spins);
        }

        Driver.Tap("LuckySpin.closeBtn");
        // The waits come to 8 hours and 3 minutes, which takes the clock from 09:00 to about
        // 17:03.
        foreach (TimeSpan wait in new[] { TimeSpan.Zero, TimeSpan.FromMinutes(3), TimeSpan.FromHours(8) })
        {
            Pass(wait);
            Driver.Tap(Door);
            Driver.Tap(Take);
            Driver.Tap("RewardGiftBoxPopup.closeButton");
        }

        Assert.True(Profile.CheckGifts(BuyType.DailyGifts));
        Driver.Quit();
        Driver.MoveClock(-Year);
        Driver.Launch();
        Assert.False(Profile.CheckGifts(BuyType.DailyGifts) || Driver.IsEnabled(Door));

        // The clock started at nine in the morning, and now shows a little after five in the afternoon.
        Driver.Quit();
        // Seven hours more make about 00:03 of the next day, enough to free spins, box and daily
        // gifts.
        Driver.MoveClock(TimeSpan.FromHours(7));
        Driver.Launch().Tap("HomePanel.luckySpinBtn");
        Assert.Equal("Left today: 5", Driver.Text("LuckySpin.spinGetTxt"));
        Assert.True(Driver.IsEnabled(Door) && Profile.CheckGifts(BuyType.DailyGifts));
    }

    /// <summary>
    /// Hours run on past 24 instead of turning into days, and fractions of a second are cut, not
    /// rounded: 3.9 shows as 03.
    /// </summary>
    [Theory]
    [InlineData(32 * 3600, "32:00:00")]
    [InlineData(100 * 3600 + 61, "100:01:01")]
    [InlineData(7 * 3600 + 59 * 60 + 3.9, "07:59:03")]
    [InlineData(0.5, "00:00:00")]
    public void ACountdownShowsTheWholeWait(double seconds, string shown) =>
        Assert.Equal(shown, TimeSpan.FromSeconds(seconds).ToCountdown());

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
        // A little over a second, so that a countdown renewed once a second has caught up with the
        // moved clock.
        Driver.Wait(1.1);
    }
}
