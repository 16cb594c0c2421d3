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

        LoginTimes++;
        if (IdLoginReward >= dayLogins.Count)
            return false;

        DailyTime = Today;
        StartRoutine(PresentDailyGift(dayLogins[IdLoginReward], delay));
        return true;
    }

    private IEnumerator<Wait> PresentDailyGift(DataSkin gift, float delay)
    {
        bool followsWin = Scenes.Find<GameStates>() is { GameState: GameState.Win };
        yield return Wait.Seconds(delay);

        // The window ends in a level load, so a run that was started during the delay is played out first.
        if (!followsWin && Scenes.Find<GameStates>() is { GameState: not GameState.Pause } run)
            yield return Wait.Until(() => run.GameState == GameState.Pause);

        // The window shows the way to the gift, so it opens before the index moves on.
        UIFrame.Instance.OpenWindow(ScreenIds.DailyPopup);

        // Not only when equal: a game that was closed during the delay has counted the day without giving.
        if (LoginTimes >= gift.condition)
            GrantNextLoginGift();
    }

    private void GrantNextLoginGift() => Grant(dayLogins[IdLoginReward++]);
}
