/*
 * Runs the collection window on top of ShopWindow, adding analytics, the detail plate and a timed
 * interstitial. Enabling the window starts a wait, and only when it has run out does canShowAds
 * let CheckShowAds show an ad; disabling it resets both. Block selections arrive as events and
 * open the matching skin on the plate, while OpenShop hides it.
 */
namespace Quorrel.Screens;

/// <summary>The collection: a tab with the shop's counter, and one each for cats, glasses and hats.</summary>
public sealed class InventoryPopup : ShopWindow
{
    public const string ANIM_SHOP_BUY_GIFT = "Shop_Buy";

    /// <summary>Seconds for which the window must be open before it may show an interstitial.</summary>
    private const float AdSpacing = 20;

    public required Button close;
    public required SkinDetail skinDetail;

    /// <summary>
    /// True only once the wait has run out in the current opening.
    /// </summary>
    private bool canShowAds;
    private Routine? adWait;

    protected override string BuyAnimation => ANIM_SHOP_BUY_GIFT;

    public override void Close()
    {
        Analytics.PopupClose(UtilityGame.Inventory);
        Analytics.ButtonClick(UtilityGame.ButtonCloseInventory);
        UIFrame.Instance.CloseCurrentWindow();
        CameraController.Instance.MoveToPos(Vector2.Zero);
        CameraController.Instance.ZoomTo(CameraController.RestSize);
        CheckTestSegment();
    }

    /// <summary>
    /// Needs both the elapsed wait and a segment with TriggerInterAds, such as Segment2001;
    /// otherwise it does nothing.
    /// </summary>
    public void CheckShowAds(string buttonName)
    {
        if (canShowAds && GameManager.Instance.Segment.TriggerInterAds)
            AdsManager.Instance.ShowInterstitialAds(UtilityGame.Inventory, buttonName);
    }

    public void CheckTestSegment() => CheckShowAds(UtilityGame.ButtonCloseInventory);

    public override void GetRandomSkin()
    {
        Analytics.ButtonClick(UtilityGame.ButtonRandomSkin);
        base.GetRandomSkin();
    }

    protected override void OfferFreeCoins()
    {
        Analytics.ButtonClick(UtilityGame.ButtonWatchAdsInventory);
        ShowFreeCoinsVideo(UtilityGame.Inventory, UtilityGame.ButtonWatchAdsInventory);
    }

    public void SetActiveButton(bool isShown)
    {
        randomBtn.SetShown(isShown);
        rewardVideoBtn.SetShown(isShown);
    }

    /// <summary>
    /// The wait starts from zero at each opening, so two visits of 15 seconds do not add up to the
    /// 20 needed.
    /// </summary>
    protected override void OnEnable() => adWait = StartRoutine(DelayShowAds(AdSpacing));

    protected override void Start()
    {
        base.Start();
        close.AddListener(Close);
        this.RegisterListener<int>(EventID.SelectBlockCat, skinDetail.OpenCatSkin);
        this.RegisterListener<int>(EventID.SelectBlockShibaGlass, skinDetail.OpenShibaGlassSkin);
        this.RegisterListener<int>(EventID.SelectBlockShibaHat, skinDetail.OpenShibaHatSkin);
        this.RegisterListener(EventID.OpenShop, skinDetail.Node.Hide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A wait left running could end during the next opening and allow an ad too early.
        adWait?.Stop();
        canShowAds = false;
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();

        // The back key closes the window from under an open plate.
        skinDetail.Hide();
        Analytics.PopupShow(UtilityGame.Inventory);
    }

    protected override void Sell(int price)
    {
        FXController.Instance.ShowFX(FXType.FireworkFX);
        // The skin is drawn while the arguments are evaluated, so it comes before the charge: if
        // the draw throws, no coins are taken.
        Analytics.EventPurchaseItem(DrawSkin().skinId, price);
        Charge(price);
    }

    private IEnumerator<Wait> DelayShowAds(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canShowAds = true;
    }
}
