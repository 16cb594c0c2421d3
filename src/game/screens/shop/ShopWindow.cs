namespace Quorrel.Screens;

/// <summary>A window with the shop's counter: a random skin for coins, and free coins for a video.</summary>
public abstract partial class ShopWindow : GuardedWindow
{
    public const string ANIM_SHOP_IDLE = "Shop_Idle";

    // One template wires the counter into either window, after the window is made.
    public Button randomBtn = null!;
    public Button rewardVideoBtn = null!;
    public Label valueBuyTxt = null!;
    public Label valueClaimTxt = null!;
    public Label timeRewardTxt = null!;
    public Image rewardImg = null!;
    public Node rewardGr = null!;
    public Node timeRewardBG = null!;
    public Node Notification = null!;
    public Skeleton shopkeeper = null!;

    private int valueBuy;
    private int valueClaim;

    /// <summary>The price of the next random skin.</summary>
    public int ValueBuy
    {
        get => valueBuy;
        set => valueBuyTxt.Text = (valueBuy = value).ToText();
    }

    /// <summary>What the next video pays.</summary>
    public int ValueClaim
    {
        get => valueClaim;
        set => valueClaimTxt.Text = $"+{(valueClaim = value).ToText()}";
    }

    private static GameManager Profile => GameManager.Instance;

    public void GetRewardGold() => OfferFreeCoins();

    public void Refresh()
    {
        ValueBuy = NextPrice;
        randomBtn.Interactable = CanBuy;

        ValueClaim = Profile.RewardCoinShop;
        rewardVideoBtn.Interactable = Profile.IsOnline;
        Notification.SetActive(Profile.IsOnline);
        timeRewardBG.SetActive(!Profile.IsOnline);
        ConvertTime(Profile.TimeWaitOnline);

        // On the frame, because this window may be hidden.
        UIFrame.Instance.StartDelayMethod(0, RestShopkeeper);
    }

    public void ConvertTime(int totalSecond)
    {
        // The countdown ends on -1.
        (int minutes, int seconds) = Math.DivRem(Math.Max(0, totalSecond), 60);
        timeRewardTxt.Text = $"{minutes.ToText("00")}:{seconds.ToText("00")}";
    }

    protected override void Start()
    {
        randomBtn.AddListener(GetRandomSkin);
        rewardVideoBtn.AddListener(GetRewardGold);
        this.RegisterListener<int>(EventID.UpdateTimeShop, ConvertTime);
        this.RegisterListener(EventID.ShopNotification, Refresh);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Refresh();
        rewardGr.Hide();
    }

    protected abstract void OfferFreeCoins();

    protected void ShowFreeCoinsVideo(string location, string buttonName) =>
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, location, buttonName, () =>
        {
            Profile.RewardOnline();
            Refresh();
        }, failedVideo: Refresh);

    private void RestShopkeeper()
    {
        if (!isBuying && shopkeeper.Playing != ANIM_SHOP_IDLE)
            shopkeeper.Play(ANIM_SHOP_IDLE, loop: true);
    }
}
