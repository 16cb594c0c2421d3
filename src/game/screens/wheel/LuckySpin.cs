namespace Quorrel.Screens;

/// <summary>The lucky wheel's window: a free spin every eight hours, and a few a day for a video.</summary>
public sealed partial class LuckySpin : GuardedWindow
{
    public required Button spinBtn;
    public required Button closeBtn;
    public required Button videoSpin;
    public required Node rewardGr;
    public required Image rewardImg;
    public required Label timeWaitSpin;
    public required Label spinGetTxt;
    public required Label goldValueRewardTxt;
    public required Label goldTxt;
    public required Spin _spin;
    public required ProcessSpin _processSpin;
    public required Sprite goldSr;
    public required Node goldHandler;
    public required Node _processSpinText;

    private int spinGet;
    private bool isUdpateUI;
    private bool isOpen;

    /// <summary>The video spins that are left.</summary>
    public int SpinGet
    {
        get => spinGet;
        set
        {
            spinGet = value;
            spinGetTxt.Text = Localization.Labelled("daily", value.ToText());
            if (value <= 0)
                videoSpin.Interactable = false;
        }
    }

    private static GameManager Profile => GameManager.Instance;

    private static TimeSpan FreeSpinWait => Profile.WaitForFreeSpin();

    public void UpdateTimeSpin(TimeSpan time)
    {
        bool isDue = time <= TimeSpan.Zero;
        spinBtn.Interactable = isDue && !IsSpinRotate;
        timeWaitSpin.Text = isDue ? Localization.Text("ready") : time.ToCountdown();
    }

    public void StartTimeSpin() => timeWaitSpin.Show();

    public void SpinButtonClick()
    {
        Analytics.ButtonClick(UtilityGame.ButtonSpin);
        Profile.LuckySpinTimeGetSpin = GameHelper.AddSaturating(Device.Now, GameManager.FreeSpinInterval);
        Profile.StartCoroutineSpin();
        Spin();
        spinBtn.Interactable = false;
        this.PostEvent(EventID.LuckySpinNotification, false);
    }

    public override void Close()
    {
        Analytics.ButtonClick(UtilityGame.ButtonHomeLuckySpin);
        Analytics.PopupClose(UtilityGame.LuckySpin);
        UIFrame.Instance.CloseCurrentWindow();
        CheckTestSegment();
    }

    public void CheckTestSegment()
    {
        if (Profile.TestSegmentValue == TestValues.Multiplier)
            AdsManager.Instance.ShowInterstitialAds(UtilityGame.LuckySpin, UtilityGame.ButtonHomeLuckySpin);
    }

    public void UpdateRemoteConfig() => BannerOffset.Follow(
        ref isUdpateUI, (closeBtn.Node, 135), (goldHandler, 100), (_processSpin.Node, 40), (_processSpinText, 96));

    protected override void Awake()
    {
        base.Awake();
        spinBtn.AddListener(SpinButtonClick);
        closeBtn.AddListener(Close);
        videoSpin.AddListener(SpinForVideo);
        _spin.LoadReward();
        this.RegisterListener<TimeSpan>(EventID.TimeWaitSpin, UpdateTimeSpin);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        isOpen = true;
        rewardGr.Hide();
        ShowBalance();
        Analytics.PopupShow(UtilityGame.LuckySpin);
        UpdateRemoteConfig();

        // The window outlives the day on which it was made.
        RefillVideoSpins();
        SpinGet = Profile.LuckySpinRestSpinTimes;
        videoSpin.Interactable = spinGet > 0 && !IsSpinRotate;
        WatchFreeSpin();
    }

    protected override void WhileHiding()
    {
        isOpen = false;
        CutSpinShort();
    }

    private static void RefillVideoSpins()
    {
        // A day that began while the clock was ahead ends at the next midnight, not when the clock has caught up.
        DateTime today = GameHelper.StartOfDay(Device.Now);
        if (Profile.LuckySpinTimeRestSpin > today)
            Profile.LuckySpinTimeRestSpin = today;
        if (Device.Now - Profile.LuckySpinTimeRestSpin < TimeSpan.FromDays(1))
            return;

        Profile.LuckySpinTimeRestSpin = today;
        Profile.LuckySpinRestSpinTimes = GameManager.VideoSpinsPerDay;
    }

    private void SpinForVideo()
    {
        Analytics.ButtonClick(UtilityGame.ButtonWatchAdsSpin);
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, UtilityGame.LuckySpin, UtilityGame.ButtonWatchAdsSpin, () =>
        {
            // Counted first, so that the spin saves its own cost along with its prize.
            SpinGet = Profile.LuckySpinRestSpinTimes = Math.Max(0, spinGet - 1);
            Spin();
        });
    }

    /// <summary>The profile's countdown ends when the spin is due, so a clock set back needs a new one.</summary>
    private void WatchFreeSpin()
    {
        UpdateTimeSpin(FreeSpinWait);
        if (FreeSpinWait > TimeSpan.Zero)
            Profile.StartCoroutineSpin();
    }

    private void ShowBalance() => goldTxt.Text = Profile.Gold.ToText();
}
