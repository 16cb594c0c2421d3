/*
 * Opens the gift box, the wheel and the daily gifts in turn with one driver, measuring after each
 * action. Every screen is left and a second of frames run before the next, so that its closing
 * does not weigh on the next figure.
 */
namespace Quorrel.Playtest;

/// <summary>The first opening of each screen that gives a prize, and the wheel in motion.</summary>
internal static class RewardsBench
{
    [Benchmark("rewards")]
    private static void FirstOpenings(Bench bench)
    {
        using Driver driver = new Driver().LaunchAtLevel(5);
        bench.WarmUp(driver, Time.FramesPerSecond);

        bench.MeasureAfter("gift_box", driver, () => driver.Tap("GiftBoxReward.giftBoxButton"));
        bench.MeasureAfter("gift_box_prize", driver, () => driver.Tap("RewardGiftBoxPopup.getGiftButton"));
        driver.Tap("RewardGiftBoxPopup.closeButton");
        bench.WarmUp(driver, Time.FramesPerSecond);

        bench.MeasureAfter("wheel", driver, () => driver.Tap("HomePanel.luckySpinBtn"));
        bench.MeasureAfter("wheel_turning", driver, () => driver.Tap("LuckySpin.spinBtn"));
        driver.Back();
        bench.WarmUp(driver, Time.FramesPerSecond);

        bench.MeasureAfter("daily", driver, () => GameManager.Instance.CheckGifts(BuyType.DailyGifts));
        // One and a half seconds. Multiplying first matters in whole numbers: at 60 frames, 3 * 60
        // / 2 is 90, while 3 / 2 * 60 would be 60.
        bench.WarmUp(driver, 3 * Time.FramesPerSecond / 2);
        bench.MeasureFrames("skin_reward", driver, 2 * Time.FramesPerSecond);
    }
}
