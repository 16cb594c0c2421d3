/*
 * Sets the analytics properties that describe the player, each under a name from BasePropertyNames
 * and formatted by ToText or TwoDigits. Nothing here adds up or compares, so callers pass the full
 * current value, such as the total of coins consumed, and not the change.
 */
using static Quorrel.Services.BasePropertyNames;

namespace Quorrel.Services;

public abstract partial class AnalyticsTrackingBase
{
    public void SetProperty_Level(int value) => SetUserProperty(LEVEL, value.ToText());

    public void SetProperty_Coin(int value) => SetUserProperty(COIN, TwoDigits(value));

    public void SetProperty_CoinConsumed(int value) => SetUserProperty(COIN_CONSUMED, TwoDigits(value));

    public void SetProperty_LoginDayCount(int value) => SetUserProperty(LOGIN_DAY_COUNT, TwoDigits(value));

    public void SetProperty_InterstitialAdsCount(int value) => SetUserProperty(INTER_WATCHED, TwoDigits(value));

    public void SetProperty_RewardAdsWatchCount(int value) => SetUserProperty(RV_WATCHED, TwoDigits(value));

    public void SetProperty_PlayTime(float seconds) => SetUserProperty(PLAY_TIME, TwoDigits(seconds));

    public void SetProperty_TestSegment(int value) => SetUserProperty(TEST_SEGMENT, TwoDigits(value));

    public void SetProperty_CurrentLevelTime(float seconds) => SetUserProperty(CURRENT_LEVEL_TIME, TwoDigits(seconds));

    public void SetProperty_GameCount(int value) => SetUserProperty(GAME_COUNT, TwoDigits(value));

    public void SetProperty_CreatedTimestamp(long value) => SetUserProperty(CREATED_TIMESTAMP, value.ToText());

    /// <summary>The level is also kept in the preferences, where the ad revenue reports read it.</summary>
    public void SetProperty_BestLevel(int value)
    {
        // The stored value is overwritten without a comparison, so the caller must pass the best
        // level and not the latest: after 12, a call with 9 stores 9.
        Prefs.SetInt(BEST_LEVEL, value);
        SetUserProperty(BEST_LEVEL, TwoDigits(value));
    }
}
