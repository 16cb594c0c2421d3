namespace Quorrel.Profile;

// Levels, coins and switches.
public sealed partial class GameManager
{
    /// <summary>Far beyond any player, and low enough to count on from without overflowing.</summary>
    public const int HighestLevel = 1_000_000_000;

    private int gold;
    private int countRetry;
    private int randomLevel;
    private int purchaseTime;
    private bool isRate;
    private float rewardBonusPercent;

    public int Level
    {
        get;
        set
        {
            Prefs.SetInt(Fixed.LEVEL, field = value);
            Analytics.SetProperty_Level(value + 1);
        }
    }

    /// <summary>The level that stands in for <see cref="Level"/> once the authored ones are all cleared.</summary>
    public int Randomlevel { get => randomLevel; set => Prefs.SetInt(Fixed.RANDOM_LEVEL, randomLevel = value); }

    public int CountRetry { get => countRetry; set => Prefs.SetInt(Fixed.RETRY_LEVEL, countRetry = value); }

    public int Gold
    {
        get => gold;
        set
        {
            gold = value;
            this.PostEvent(EventID.ChangeGold);
            Prefs.SetInt(Fixed.GOLD, gold);
            Analytics.SetProperty_Coin(gold);
        }
    }

    /// <summary>How many random skins have been bought, which is also the row of the next price.</summary>
    public int PurchaseTime { get => purchaseTime; set => Prefs.SetInt(Fixed.PURCHASE_TIME, purchaseTime = value); }

    public float RewardBonusPercent { get => rewardBonusPercent; set => rewardBonusPercent = value; }

    public bool IsOnSound { get; set => SaveFlag(Fixed.IS_ON_SOUND, field = value); }

    public bool IsOnVibrate { get; set => SaveFlag(Fixed.IS_ON_VIBRATE, field = value); }

    public bool IsRate { get => isRate; set => SaveFlag(Fixed.IS_RATE, isRate = value); }

    /// <summary>Spends or earns coins. False, with nothing changed, when the player cannot pay.</summary>
    public bool UpdateGold(int value, bool isBuy)
    {
        if (!isBuy)
        {
            Gold = Gold.Plus(value);
            return true;
        }

        if (Gold < value)
            return false;

        Gold -= value;
        Analytics.SetProperty_CoinConsumed(value);
        return true;
    }

    private void ReadProgress()
    {
        isRate = ReadFlag(Fixed.IS_RATE);
        Level = Math.Clamp(Prefs.GetInt(Fixed.LEVEL), 0, HighestLevel);
        IsOnSound = ReadFlag(Fixed.IS_ON_SOUND);
        IsOnVibrate = ReadFlag(Fixed.IS_ON_VIBRATE);
        countRetry = ReadCount(Fixed.RETRY_LEVEL);
        randomLevel = Prefs.GetInt(Fixed.RANDOM_LEVEL);
        RewardBonusPercent = Prefs.GetFloat(Fixed.PERCENT_REWARD);
        gold = ReadCount(Fixed.GOLD);
    }

    private void BeginProgress()
    {
        Level = 1;
        LevelState = LevelState.FirstLevels;
        IsOnSound = true;
        IsOnVibrate = true;
        IsRate = false;
        Randomlevel = 1;
        RewardBonusPercent = 0;
        Gold = 0;
    }

    private void ReadPurchases() => purchaseTime = ReadCount(Fixed.PURCHASE_TIME);

    private void BeginPurchases() => PurchaseTime = 0;

    private static bool ReadFlag(string key) => Prefs.GetInt(key) == 1;

    private static void SaveFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
