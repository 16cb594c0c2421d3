/*
 * Hands out one gift for each accepted press of the button: the skin at the saved place in the
 * list, or coins once that place is past the end. Opening the window reloads the place, the skins
 * and the coin table, and shows the button if GiftBoxReward.RewardStatus is already set. A press
 * pays out, stores when the next gift is due and how many were received, then clears the flag and
 * posts GiftBoxReceived. Countdown texts come back through the GiftBoxCoolDown event, and
 * CheckCoolDown swaps the button and the waiting text.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Src.Scripts.UI.RewardGiftBox;

/// <summary>The gift box's window, which gives its next skin, or coins once it has none left.</summary>
public sealed class RewardGiftBoxPopup : AWindowController
{
    private const float PrizeSeconds = 2;

    private static readonly TimeSpan SecondGiftWait = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan ThirdGiftWait = TimeSpan.FromHours(8);

    public required Button getGiftButton;
    public required Label buttonText;

    /// <summary>What is read in the button's place while it is away.</summary>
    public required Label waitText;
    public required Button closeButton;
    public required Node rewardGroup;
    public required Image rewardImage;
    public required Label coinAmount;

    private List<DataSkin> _giftData = [];
    private int _giftId;
    private PricePerchase _pricePurchase = new();
    /// <summary>
    /// The picture that rewardImage starts with, kept because GiveSkin replaces it and GiveCoins
    /// needs it back.
    /// </summary>
    private Sprite? _coinSprite;

    /// <summary>The place of the next skin in the box's list.</summary>
    public int GiftId { get => _giftId; set => Prefs.SetInt(GameManager.Fixed.GIFT_PROGRESS, _giftId = value); }

    private static GameManager Profile => GameManager.Instance;

    public void OnGetGiftClicked()
    {
        // Without a ready gift the press does nothing, so a second press cannot pay twice once the
        // flag is cleared below.
        if (!GiftBoxReward.RewardStatus)
            return;

        Analytics.ButtonClick(UtilityGame.WatchAdsGift);
        // The count before this gift. It sets the coin amount, and one more than it sets the wait.
        int received = Prefs.GetInt(GameManager.Fixed.GIFT_RECEIVED_NUM);
        // The index is read before the setter saves its successor: at place 2, skin 2 is given and
        // 3 is stored. Coins leave the place as it is.
        if (_giftId < _giftData.Count)
            GiveSkin(_giftData[GiftId++]);
        else
            GiveCoins(CoinsOfGift(received));

        rewardGroup.Show();
        // Drops the pending hide of an earlier prize, which would cut this one's two seconds
        // short.
        StopAllRoutines();
        this.StartDelayMethod(PrizeSeconds, rewardGroup.Hide);

        // The first gift of a day finds received at 0, so WaitAfter(1) gives three minutes; from
        // the second on it is eight hours.
        DateTime next = GameHelper.AddSaturating(Device.Now, WaitAfter(received + 1));
        GameHelper.StoreDate(GameManager.Fixed.GIFT_AVAILABLE, next);
        Prefs.SetInt(GameManager.Fixed.GIFT_RECEIVED_NUM, received + 1);

        // The box answers with a countdown; with nothing after the day's last gift; or, past midnight, with a new gift.
        GiftBoxReward.RewardStatus = false;
        CheckCoolDown(active: false, GiftBoxReward.ComeBackText);
        this.PostEvent(EventID.GiftBoxReceived);
        // Comes after the event because a listener may have set RewardStatus again, and the line
        // above has just put the button away.
        OfferReadyGift();
    }

    /// <summary>How long the next gift is away once this many have been taken today.</summary>
    public static TimeSpan WaitAfter(int received) => received switch
    {
        0 => TimeSpan.Zero,
        1 => SecondGiftWait,
        _ => ThirdGiftWait,
    };

    public void OnCloseClicked() => UIFrame.Instance.CloseCurrentWindow();

    public void CheckCoolDown(bool active, string content)
    {
        buttonText.Text = waitText.Text = content;
        getGiftButton.SetShown(active);
        waitText.SetShown(!active);
    }

    public void SetActiveGetGiftButton(bool enable) => getGiftButton.Interactable = enable;

    protected override void Awake()
    {
        base.Awake();
        _coinSprite = rewardImage.Sprite;
        getGiftButton.AddListener(OnGetGiftClicked);
        closeButton.AddListener(OnCloseClicked);
        // The payload is the text first and the flag second; the casts throw if a sender swaps
        // them.
        this.RegisterListener<object[]>(EventID.GiftBoxCoolDown, pair => CheckCoolDown((bool)pair[1], (string)pair[0]));
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.GiftBox);
        // Set through the field, so loading does not write the value back; a negative saved place
        // becomes 0 and stays a valid index.
        _giftId = Math.Max(0, Prefs.GetInt(GameManager.Fixed.GIFT_PROGRESS));
        _giftData = Profile.giftBoxGifts;
        _pricePurchase = Profile.PricePerchase;
        rewardGroup.Hide();
        CheckCoolDown(active: false, waitText.Text);
        OfferReadyGift();
    }

    private void OfferReadyGift()
    {
        if (GiftBoxReward.RewardStatus)
            CheckCoolDown(active: true, GiftBoxReward.ReadyText);
    }

    private void GiveSkin(DataSkin skin)
    {
        Profile.SelectSkin(skin);
        coinAmount.Hide();
        rewardImage.ShowAtNativeSize(skin.skin);
    }

    private void GiveCoins(int amount)
    {
        Profile.UpdateGold(amount, isBuy: false);
        coinAmount.Show();
        coinAmount.Text = "+" + amount.ToText();
        rewardImage.ShowAtNativeSize(_coinSprite);
    }

    /// <summary>Each gift of a day is worth the price of one more random skin.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "The gift's number is an index that the table lacks.")]
    private int CoinsOfGift(int received)
    {
        // Rows are matched by purchaseTime, not by position. With five rows, received 0 looks for
        // purchase 1, and received 7 is capped to purchase 5. An empty table still looks for 1,
        // finds nothing and throws before any gold is added.
        PricePerchase.PricePerchaseData[] rows = _pricePurchase.PricePerchaseDatas;
        int purchases = Math.Max(0, Math.Min(received, rows.Length - 1)) + 1;
        return Array.Find(rows, row => row.purchaseTime == purchases)?.price
            ?? throw new IndexOutOfRangeException("GoldId match not found");
    }
}
