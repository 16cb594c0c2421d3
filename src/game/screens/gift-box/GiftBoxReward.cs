/*
 * CheckReward is the centre: it reads the stored gift day, due time and count, then puts the box
 * into one of three states: done for today, counting down, or ready. It runs at start, on
 * enabling, after a gift is received and when the language changes. The countdown routine ends by
 * activating the box itself. Stored times are corrected against the device clock, which may have
 * been set back.
 */
namespace Quorrel.Src.Scripts.UI.RewardGiftBox;

/// <summary>The gift box on the home screen, which shakes when one of the day's three gifts is ready.</summary>
public sealed class GiftBoxReward : Component
{
    public const int GiftsPerDay = 3;

    public required Button giftBoxButton;
    public required Label coolDownText;
    public required MovingSequence shakingAnim;
    public required Node backAura;

    private DateTime _giftAvailableTime;
    private bool _newDay;
    private int _receivedNum;

    public static string ReadyText => Localization.Text("ready");

    public static string ComeBackText => Localization.Text("come_back_tomorrow");

    /// <summary>A gift is ready now.</summary>
    public static bool RewardStatus
    {
        // The flag lives in the app's state, not in this component, so it can be read without a
        // box at hand.
        get => App.Current.State<BoxState>().IsReady;
        set => App.Current.State<BoxState>().IsReady = value;
    }

    public void CheckReward()
    {
        // Checks can follow each other closely, as on enabling and at start; without this, a
        // second countdown would run beside the first.
        StopAllRoutines();
        DateTime now = Device.Now, today = GameHelper.StartOfDay(now);
        // With no stored day, yesterday stands in, which makes the first check begin a new gift
        // day.
        DateTime yesterday = GameHelper.AddSaturating(today, -TimeSpan.FromDays(1));
        DateTime day = GameHelper.LoadDate(GameManager.Fixed.GIFT_DAILY, yesterday);

        // A gift day that began while the clock was ahead ends at the next midnight, not when the clock has caught up.
        if (day > today)
            GameHelper.StoreDate(GameManager.Fixed.GIFT_DAILY, day = today);
        Log.Info($"Today: {now}\nYesterday: {day}");

        // The stored day is a midnight, so one stored on Monday at 0:00 gives way on Tuesday at
        // 0:00, whatever the hour of the last gift.
        _newDay = now - day >= TimeSpan.FromDays(1);
        if (_newDay)
        {
            GameHelper.StoreDate(GameManager.Fixed.GIFT_DAILY, today);
            GameHelper.StoreDate(GameManager.Fixed.GIFT_AVAILABLE, now);
            Prefs.SetInt(GameManager.Fixed.GIFT_RECEIVED_NUM, 0);
        }

        _giftAvailableTime = _newDay ? now : GameHelper.LoadDate(GameManager.Fixed.GIFT_AVAILABLE, now);
        _receivedNum = Prefs.GetInt(GameManager.Fixed.GIFT_RECEIVED_NUM);
        // The longest permitted wait depends on the number received, so _receivedNum must be read
        // before this call.
        BringGiftForward();
        // The count is tested before the time, so that a finished day shows no countdown.
        if (_receivedNum >= GiftsPerDay)
        {
            Rest();
            coolDownText.Text = ComeBackText;
        }
        else if (_giftAvailableTime > now)
        {
            Rest();
            StartRoutine(CountDown());
        }
        else
        {
            ActivateButton();
        }
    }

    public void ActivateButton()
    {
        RewardStatus = true;
        giftBoxButton.Interactable = true;
        coolDownText.Text = Localization.Text("gift");
        backAura.Show();
        StartRoutine(DelayMethodUntilActiveObject(shakingAnim.Node, shakingAnim.StartSequence));
    }

    public IEnumerator<Wait> CountDown()
    {
        // The clock is read anew on each pass instead of counting seconds, so a clock set back
        // during the wait is caught here too.
        while (BringGiftForward() > Device.Now)
        {
            coolDownText.Text = (_giftAvailableTime - Device.Now).ToCountdown();
            // Listeners get the text and whether the gift is ready: false on each tick, true once
            // at the end.
            this.PostEvent(EventID.GiftBoxCoolDown, new object[] { coolDownText.Text, false });
            yield return Wait.Seconds(1);
        }

        ActivateButton();
        this.PostEvent(EventID.GiftBoxCoolDown, new object[] { ReadyText, true });
    }

    public void UpdateLocalization(object? sender, EventArgs args)
    {
        // A disabled box stays subscribed but skips the change; OnEnable writes its texts again
        // later.
        if (Node.IsActiveInScene)
            CheckReward();
    }

    public IEnumerator<Wait> DelayMethodUntilActiveObject(Node target, Action callback)
    {
        yield return Wait.Until(() => target.IsActiveInScene);
        callback();
    }

    protected override void Start()
    {
        this.RegisterListener(EventID.GiftBoxReceived, CheckReward);
        giftBoxButton.AddListener(() => UIFrame.Instance.OpenWindow(ScreenIds.GiftBoxPopup));
        CheckReward();
        Localization.Current.CultureInfoChanged += UpdateLocalization;
    }

    protected override void OnEnable() => CheckReward();

    /// <summary>
    /// Nothing is lost by stopping the countdown, since OnEnable works out the remaining time from
    /// the stored date.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy() => Localization.Current.CultureInfoChanged -= UpdateLocalization;

    /// <summary>A gift due later than its wait from now was put off while the clock was ahead.</summary>
    private DateTime BringGiftForward()
    {
        // If the wait were ten minutes, a gift stored for 15:00 would be moved to 12:10 when the
        // clock reads 12:00; an earlier time is left alone.
        DateTime latest = GameHelper.AddSaturating(Device.Now, RewardGiftBoxPopup.WaitAfter(_receivedNum));
        if (_giftAvailableTime > latest)
            GameHelper.StoreDate(GameManager.Fixed.GIFT_AVAILABLE, _giftAvailableTime = latest);
        return _giftAvailableTime;
    }

    private void Rest()
    {
        RewardStatus = false;
        giftBoxButton.Interactable = false;
        backAura.Hide();

        // A step that is left to run out would leave the box askew.
        shakingAnim.Node.KillTweens();
        shakingAnim.StopSequence();
    }

    private sealed class BoxState
    {
        public bool IsReady;
    }
}
