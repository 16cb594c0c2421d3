namespace Quorrel.Profile;

// Coins for a video, offered again after every five minutes of play.
public sealed partial class GameManager
{
    private const int FirstFreeCoins = 40;
    private const int LeanFirstFreeCoins = 15;
    private const int FreeCoinsRaise = 20;
    private const int FreeCoinsWait = 300;

    /// <summary>Lets the home panel start listening before a badge that is due at launch is posted.</summary>
    private const float BadgeDelay = 0.5f;

    private int timeWaitOnline;
    private bool isOnline;
    private Routine? onlineCountdown;

    /// <summary>The free coins can be claimed.</summary>
    public bool IsOnline => isOnline;

    /// <summary>What the next claim pays.</summary>
    public int RewardCoinShop { get; set => Prefs.SetInt(Fixed.REWARD_COIN_SHOP, field = value); }

    /// <summary>The seconds left until the next claim.</summary>
    public int TimeWaitOnline
    {
        get => timeWaitOnline;
        set => Prefs.SetInt(Fixed.TIME_WAIT_ONLINE, timeWaitOnline = value);
    }

    public void RewardOnline()
    {
        isOnline = false;
        this.PostEvent(EventID.ShopNotification, CheckInventoryNotification());
        TimeWaitOnline = FreeCoinsWait;
        StartCoroutineOnline();
        UpdateGold(RewardCoinShop, isBuy: false);
        RewardCoinShop = RewardCoinShop.Plus(FreeCoinsRaise);
    }

    public void StartCoroutineOnline()
    {
        onlineCountdown?.Stop();
        isOnline = false;
        onlineCountdown = StartRoutine(IOnline());
    }

    public IEnumerator<Wait> IOnline()
    {
        while (true)
        {
            this.PostEvent(EventID.UpdateTimeShop, --TimeWaitOnline);
            if (TimeWaitOnline < 0)
                break;
            yield return Wait.Seconds(1);
        }

        isOnline = true;
        LightBadge(EventID.ShopNotification);
    }

    private void ReadFreeCoins()
    {
        RewardCoinShop = ReadCount(Fixed.REWARD_COIN_SHOP, FirstFreeCoins);
        timeWaitOnline = Prefs.GetInt(Fixed.TIME_WAIT_ONLINE);
    }

    private void BeginFreeCoins()
    {
        RewardCoinShop = testSegment == TestValues.Lean ? LeanFirstFreeCoins : FirstFreeCoins;
        TimeWaitOnline = 0;
    }

    private void LightBadge(EventID badge) => this.StartDelayMethod(BadgeDelay, () => this.PostEvent(badge, true));
}
