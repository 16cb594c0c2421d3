namespace Quorrel.Profile;

// Gifts for coming back day after day.
public sealed partial class GameManager
{
    private DateTime dailyTime;
    private int loginTimes;
    private int idLoginReward;

    /// <summary>The start of the last day that counted towards a gift.</summary>
    public DateTime DailyTime { get => dailyTime; set => GameHelper.StoreDate(Fixed.DAILY_TIME, dailyTime = value); }

    public int LoginTimes
    {
        get => loginTimes;
        set
        {
            Prefs.SetInt(Fixed.LOGIN_TIMES, loginTimes = value);
            Analytics.SetProperty_LoginDayCount(value);
        }
    }

    /// <summary>The index of the next gift in <see cref="dayLogins"/>.</summary>
    public int IdLoginReward
    {
        get => idLoginReward;
        set => Prefs.SetInt(Fixed.ID_LOGIN_REWARD, idLoginReward = value);
    }

    /// <summary>The index in <see cref="dayLogins"/> of the gift that the daily window shows the way to.</summary>
    public int LoginGiftOnShow { get; private set; }

    private void ReadDailyGifts()
    {
        dailyTime = GameHelper.LoadDate(Fixed.DAILY_TIME, Yesterday);
        loginTimes = ReadCount(Fixed.LOGIN_TIMES, 1);
        idLoginReward = ReadCount(Fixed.ID_LOGIN_REWARD);
    }

    /// <summary>Yesterday, so that the first launch counts as a day's login.</summary>
    private void BeginDailyGifts()
    {
        DailyTime = Yesterday;
        LoginTimes = 0;
        IdLoginReward = 0;
    }

    private bool IsNewLoginDay()
    {
        // A day that began while the clock was ahead ends at the next midnight, not when the clock has caught up.
        if (DailyTime > Today)
            DailyTime = Today;
        return Device.Now - DailyTime >= TimeSpan.FromDays(1);
    }

    private bool CheckDailyGift(float delay)
    {
        if (!IsNewLoginDay())
            return false;

        LoginTimes = LoginTimes.Plus(1);
        if (IdLoginReward >= dayLogins.Count)
            return false;

        DailyTime = Today;
        GiveOwedLoginGifts();

        // The day and its gift are kept together, whatever becomes of the window that waits to show them.
        Prefs.Flush();
        StartRoutine(PresentDailyGift(delay));
        return true;
    }

    /// <summary>
    /// Today's gift, if today brings one. An earlier version could count a day and be closed before it gave the
    /// day's gift, so any that were missed come too, and the window shows the last of them.
    /// </summary>
    private void GiveOwedLoginGifts()
    {
        LoginGiftOnShow = IdLoginReward;
        while (IdLoginReward < dayLogins.Count && LoginTimes >= dayLogins[IdLoginReward].condition)
        {
            LoginGiftOnShow = IdLoginReward;
            GrantNextLoginGift();
        }
    }

    private IEnumerator<Wait> PresentDailyGift(float delay)
    {
        bool followsWin = Scenes.Find<GameStates>() is { GameState: GameState.Win };
        yield return Wait.Seconds(delay);

        // The window ends in a level load, so a run that was started during the delay is played out first.
        if (!followsWin && Scenes.Find<GameStates>() is { GameState: not GameState.Pause } run)
            yield return Wait.Until(() => run.GameState == GameState.Pause);

        UIFrame.Instance.OpenWindow(ScreenIds.DailyPopup);
    }

    private void GrantNextLoginGift() => Grant(dayLogins[IdLoginReward++]);
}
