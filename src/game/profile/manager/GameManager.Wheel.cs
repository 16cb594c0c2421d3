namespace Quorrel.Profile;

// What the lucky wheel keeps, and the wait for its free spin.
public sealed partial class GameManager
{
    public const int VideoSpinsPerDay = 5;

    public static readonly TimeSpan FreeSpinInterval = TimeSpan.FromHours(8);

    /// <summary>The wheel introduces itself when this level is reached.</summary>
    private const int WheelLevel = 4;

    private List<int> luckySpinSkinIds = [];
    private Routine? spinCountdown;

    /// <summary>For each slot, the position of the next skin in its list.</summary>
    public List<int> LuckySpinSkinIds
    {
        get => luckySpinSkinIds;
        set => EncryptHelper.SaveList(Fixed.LUCKYSPIN_SKIN_ID, luckySpinSkinIds = value);
    }

    /// <summary>When the next free spin is due.</summary>
    public DateTime LuckySpinTimeGetSpin
    {
        get;
        set => GameHelper.StoreDate(Fixed.LUCKYSPIN_TIME_GETSPIN, field = value);
    }

    /// <summary>The video spins that are left today.</summary>
    public int LuckySpinRestSpinTimes { get; set => Prefs.SetInt(Fixed.LUCKYSPIN_REST_SPIN_TIMES, field = value); }

    /// <summary>The day on which the video spins were last refilled.</summary>
    public DateTime LuckySpinTimeRestSpin
    {
        get;
        set => GameHelper.StoreDate(Fixed.LUCKYSPIN_TIME_REST_SPIN, field = value);
    }

    public int LuckySpinTimes { get; set => Prefs.SetInt(Fixed.LUCKYSPIN_TIMES, field = value); }

    private int WheelSlots => Configs.DataLuckySpins.Datas.Length;

    public List<int> CreateNewList(int count) => [.. new int[count]];

    /// <summary>
    /// Never more than the interval: a free spin due later was taken while the clock was ahead, and is brought forward,
    /// or the wheel would stay locked until the clock had caught up.
    /// </summary>
    public TimeSpan WaitForFreeSpin()
    {
        DateTime latest = GameHelper.AddSaturating(Device.Now, FreeSpinInterval);
        if (LuckySpinTimeGetSpin > latest)
            LuckySpinTimeGetSpin = latest;
        return LuckySpinTimeGetSpin - Device.Now;
    }

    public bool CheckShowLuckySpin()
    {
        if (Level != FeatureLevelUnlock + WheelLevel)
            return false;

        UIFrame.Instance.OpenWindow(ScreenIds.LuckySpin);
        return true;
    }

    public void StartCoroutineSpin()
    {
        spinCountdown?.Stop();
        spinCountdown = StartRoutine(ISpin());
    }

    public IEnumerator<Wait> ISpin()
    {
        while (true)
        {
            TimeSpan wait = WaitForFreeSpin();
            this.PostEvent(EventID.TimeWaitSpin, wait);
            if (wait <= TimeSpan.Zero)
                break;
            yield return Wait.Seconds(1);
        }

        LightBadge(EventID.LuckySpinNotification);
    }

    private void LoadWheel()
    {
        LuckySpinSkinIds = LoadEntries(Fixed.LUCKYSPIN_SKIN_ID, CreateNewList(WheelSlots), position => position >= 0);
        LuckySpinRestSpinTimes = ReadCount(Fixed.LUCKYSPIN_REST_SPIN_TIMES, VideoSpinsPerDay);
        LuckySpinTimeGetSpin = GameHelper.LoadDate(Fixed.LUCKYSPIN_TIME_GETSPIN, Today);
        DateTime refilled = GameHelper.LoadDate(Fixed.LUCKYSPIN_TIME_REST_SPIN, Yesterday);
        LuckySpinTimeRestSpin = refilled > Today ? Today : refilled;
        LuckySpinTimes = ReadCount(Fixed.LUCKYSPIN_TIMES);
    }
}
