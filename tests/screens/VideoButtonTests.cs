namespace Quorrel.Tests.Screens;

public sealed class VideoButtonTests : ScreenTest
{
    [Theory]
    [MemberData(nameof(RewardedButtons.All), MemberType = typeof(RewardedButtons))]
    public void TwoQuickTapsAreTwoClicksThatAskForOneVideoAndPayOnce(string video)
    {
        // Without a card over the window, the button can be tapped again in the frames until the video pays.
        Driver.Settings = Driver.Settings with { PlaceholderAds = false };
        string button = RewardedButtons.Reach(Driver, video);
        Driver.Run($"tap {button}\ntap {button}\nwait 3");

        Assert.Equal(
            (2, 1, 1, 1),
            (Driver.EventCount(BrimEventName.AD_RV_CLICK), Driver.EventCount(BrimEventName.AD_RV_REQUEST),
                Driver.EventCount(BrimEventName.AD_RV_SUCCESS), Profile.RewardedAdsCount));
    }
}
