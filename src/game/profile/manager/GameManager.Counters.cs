/*
 * Keeps the analytics counters in memory and in Prefs, where their setters save them at once.
 * LoadCounters fills them from the save, and needs DailyTime to have been read before it, since it
 * asks IsNewLoginDay whether to count another day.
 */
namespace Quorrel.Profile;

// What is counted for the analytics alone.
public sealed partial class GameManager
{
    private int loginDayCount;
    private int interAdsCount;
    private int rewardedAdsCount;

    /// <summary>Levels started.</summary>
    public int GameCount { get; set => Prefs.SetInt(Fixed.GAME_COUNT, field = value); }

    /// <summary>In seconds.</summary>
    public float PlayTime
    {
        get;
        set
        {
            Prefs.SetFloat(Fixed.PLAY_TIME, field = value);
            Analytics.SetProperty_PlayTime(value);
        }
    }

    public int LoginDayCount
    {
        get => loginDayCount;
        set
        {
            Prefs.SetInt(Fixed.LOGIN_DAY_COUNT, loginDayCount = value);
            Analytics.SetProperty_LoginDayCount(value);
        }
    }

    public int InterAdsCount
    {
        get => interAdsCount;
        set
        {
            // Without a stored test segment the new value is dropped, in memory as well as in
            // Prefs.
            if (!CountsAds)
                return;
            Prefs.SetInt(Fixed.INTER_ADS_COUNT, interAdsCount = value);
            Analytics.SetProperty_InterstitialAdsCount(value);
        }
    }

    public int RewardedAdsCount
    {
        get => rewardedAdsCount;
        set
        {
            if (!CountsAds)
                return;
            Prefs.SetInt(Fixed.REWARDED_ADS_COUNT, rewardedAdsCount = value);
            Analytics.SetProperty_RewardAdsWatchCount(value);
        }
    }

    private static bool CountsAds => Prefs.Has(Fixed.TEST_SEGMENT_VALUE);

    private void LoadCounters()
    {
        if (CountsAds)
        {
            interAdsCount = ReadCount(Fixed.INTER_ADS_COUNT);
            rewardedAdsCount = ReadCount(Fixed.REWARDED_ADS_COUNT);
        }

        // Set through the field, so loading neither saves nor reports it; the next two go through
        // their setters, which write the value back.
        loginDayCount = ReadCount(Fixed.LOGIN_DAY_COUNT);
        GameCount = ReadCount(Fixed.GAME_COUNT);
        PlayTime = Prefs.GetFloat(Fixed.PLAY_TIME);
        // This does not move DailyTime on. CheckDailyGift does, so it has to run later, or the new
        // day would go uncounted here.
        if (IsNewLoginDay())
            LoginDayCount = LoginDayCount.Plus(1);
    }
}
