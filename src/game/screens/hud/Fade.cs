/*
 * Lifts the starting cover with a short fade and then shows what should follow it: an ad, the
 * connection prompt or nothing. The entry points differ in what they wait for and what they pass
 * to Lift. While the cover takes touches it counts as closed, and OnAppFocus stays quiet;
 * afterwards, regaining focus offline can bring up the prompt.
 */
namespace Quorrel.Screens;

/// <summary>The cover that hides the game scene while it starts, and that watches the connection afterwards.</summary>
public sealed class Fade : Component
{
    private const float FadeSeconds = 0.2f;
    private const float PollSeconds = 0.5f;

    public required Image _image;
    public required CanvasGroup _canvasGroup;
    public float maxTimeLoadAds = 5;

    public void LoadData1() => this.PostEvent(EventID.LoadData1);

    public void LoadData2() => CheckTestSegment();

    public void CheckTestSegment()
    {
        bool isOffline = UtilityGame.IsNoneConnectInternet;
        bool requiresWifi = RemoteSwitch(RemoteConfigKeys.IS_REQUIRE_WIFI);
        // Online with the session switch on leads to the ad. Offline leads to the prompt if Wi-Fi
        // is required, and everything else just lifts the cover.
        if (!isOffline && RemoteSwitch(RemoteConfigKeys.INTER_SESSION_START))
            Lift(AdvertisementService.Instance.ShowOpenAppAds);
        else
            Lift(isOffline && requiresWifi ? AskForConnection : null);
    }

    public IEnumerator<Wait> WaitForShowInter()
    {
        Lift(() => AdsManager.Instance.ShowInterstitialAds("start_game", ""));
        yield return Wait.Seconds(PollSeconds);
    }

    public IEnumerator<Wait> WaitForOpenAppAds()
    {
        AdvertisementService ads = AdvertisementService.Instance;
        bool isReady = ads.isReadyAppOpenAds();
        // At the default of 5 this makes at most ten rounds of half a second. The cover is lifted
        // and the ad requested afterwards, ready or not.
        for (float waited = 0; !isReady && waited < maxTimeLoadAds;)
        {
            waited += PollSeconds;
            Log.Info($"Waiting: {waited.ToText()}");
            isReady = ads.isReadyAppOpenAds();
            yield return Wait.Seconds(PollSeconds);
        }

        Lift(ads.ShowOpenAppAds);
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        // The prompt stops time, so under the cover it would keep the cover from ever lifting.
        if (_image.TakesTouches)
            return;

        if (hasFocus && UtilityGame.IsNoneConnectInternet && RemoteSwitch(RemoteConfigKeys.IS_REQUIRE_WIFI))
            AskForConnection();
    }

    /// <summary>Both switches that the cover reads are on unless their text says otherwise.</summary>
    private static bool RemoteSwitch(string key) =>
        !bool.TryParse(RemoteConfigHandler.GetStringData(key), out bool isOn) || isOn;

    private static void AskForConnection()
    {
        // On a desktop platform the prompt is skipped, whatever the switch says.
        if (!App.Current.Service<GameSettings>().DesktopPlatform)
            NoInternetPopup.Open();
    }

    /// <summary>
    /// The order matters: touches are let through and LoadData2 is posted before the follow-up
    /// runs. Null means that nothing follows.
    /// </summary>
    private void Lift(Action? then) => _canvasGroup.TweenFade(0, FadeSeconds).OnComplete(() =>
    {
        _image.TakesTouches = false;
        this.PostEvent(EventID.LoadData2);
        then?.Invoke();
    });
}
