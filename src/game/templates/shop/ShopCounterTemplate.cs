namespace Quorrel.Templates;

/// <summary>The shopkeeper's stall and its two offers, as the inventory and the shop both have them.</summary>
public static class ShopCounterTemplate
{
    private const float OfferX = 256;
    private const float OfferY = -830;

    /// <param name="stall">The point on the floor where the stall stands.</param>
    /// <param name="screen">The offers go along its bottom.</param>
    public static void Furnish(ShopWindow window, RectNode stall, RectNode screen)
    {
        window.shopkeeper = stall.Add(new Skeleton(Rig.Named("shopkeeper")));
        window.shopkeeper.Play(ShopWindow.ANIM_SHOP_IDLE, loop: true);

        window.randomBtn = screen.Button("Random", Paint.Green, -OfferX, OfferY, 484, 184, "", "dice", "coin");
        window.valueBuyTxt = window.randomBtn.Label;
        Heading(screen, -OfferX, "random_skin");

        window.rewardVideoBtn = screen.VideoButton("FreeCoins", OfferX, OfferY, 484, 184, "", "coin");
        window.valueClaimTxt = window.rewardVideoBtn.Label;
        window.Notification = window.rewardVideoBtn.Badge();
        Heading(screen, OfferX, "free_coins");

        window.timeRewardTxt = screen.ClockTag("", OfferX, OfferY - 84, 44);
        window.timeRewardBG = window.timeRewardTxt.Whole;

        RectNode prize = stall.Rect("Prize", 0, 300).Hidden().PoppingIn();
        prize.Glow(0, 0, 860);
        RectNode card = prize.Card(0, -24, 660, 500);
        card.Rays(0, -20, 420);
        window.rewardImg = card.SkinPicture(0, -24, 340);
        card.Ribbon(Words.Key("unlocked"));
        window.rewardGr = prize;
    }

    private static void Heading(RectNode screen, float x, string key) =>
        screen.Text(Words.Key(key), x, OfferY + 132, 460, 48);
}
