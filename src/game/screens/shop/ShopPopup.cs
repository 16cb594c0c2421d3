namespace Quorrel.Screens;

/// <summary>The shop as a room of its own, which the cat walks into.</summary>
public sealed class ShopPopup : ShopWindow
{
    public const string ANIM_SHOP_BUY_GIFT = "Shop_Buy_Gift";

    public required Button homeBtn;

    protected override string BuyAnimation => ANIM_SHOP_BUY_GIFT;

    /// <summary>The only way out closes the inventory as well, and the key closes only one window.</summary>
    protected override bool ClosesOnBack => false;

    public void OpenHome()
    {
        this.PostEvent(EventID.OpenShop, false);
        UIFrame.Instance.CloseAllWindows(animate: true);
    }

    public override void Close() => OpenHome();

    protected override void OfferFreeCoins() => ShowFreeCoinsVideo(UtilityGame.Shop, buttonName: "");

    protected override void Start()
    {
        base.Start();
        homeBtn.AddListener(OpenHome);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        this.PostEvent(EventID.OpenShop, true);
    }

    protected override void Sell(int price)
    {
        Charge(price);
        DrawSkin();
    }
}
