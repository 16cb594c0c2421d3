namespace Quorrel.Screens;

// Coins and skin change hands in one step, so a window that closes before it takes nothing and gives nothing.
public abstract partial class ShopWindow
{
    private const float WrappingSeconds = 1;
    private const float PresentingSeconds = 2;

    private bool isBuying;
    private Routine? purchase;

    /// <summary>What the shopkeeper plays while fetching the skin.</summary>
    protected abstract string BuyAnimation { get; }

    /// <summary>Past the end of the table, the last price holds.</summary>
    private static int NextPrice
    {
        get
        {
            PricePerchase.PricePerchaseData[] prices = Profile.PricePerchase.PricePerchaseDatas;
            return prices[Math.Clamp(Profile.PurchaseTime, 0, prices.Length - 1)].price;
        }
    }

    private static bool CanBuy => Profile.rewardFromShops.Count > 0 && Profile.Gold >= NextPrice;

    public virtual void GetRandomSkin()
    {
        if (isBuying)
            return;

        // The last skin may still be on show, and its time must not run out on the new one.
        purchase?.Stop();
        rewardGr.Hide();
        purchase = StartRoutine(Purchase());
    }

    protected override void OnDisable() => isBuying = false;

    /// <summary>Takes the price and draws the skin.</summary>
    protected abstract void Sell(int price);

    protected static void Charge(int price)
    {
        Profile.UpdateGold(price, isBuy: true);
        Profile.PurchaseTime = Profile.PurchaseTime.Plus(1);
    }

    protected DataSkin DrawSkin()
    {
        DataSkin skin = Profile.GetRandomSkinInShop();
        rewardImg.ShowAtNativeSize(skin.skin);
        return skin;
    }

    private IEnumerator<Wait> Purchase()
    {
        isBuying = true;
        shopkeeper.Play(BuyAnimation, loop: false);
        yield return Wait.Seconds(WrappingSeconds);

        isBuying = false;
        if (CanBuy)
        {
            SoundManager.PlaySound(SoundName.Win);
            Sell(NextPrice);
            rewardGr.Show();

            // The skin's list is saved at once, and its price must not lag behind it.
            Prefs.Flush();
        }

        Refresh();
        yield return Wait.Seconds(PresentingSeconds);

        Refresh();
        rewardGr.Hide();
    }
}
