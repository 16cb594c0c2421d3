namespace Quorrel.Profile;

/// <summary>The kinds of gift that <see cref="GameManager.CheckGifts"/> looks for.</summary>
public enum BuyType
{
    RoadGifts,
    LevelGifts,
    DailyGifts,
    ShopGifts,
}
