namespace Quorrel.Endless;

public enum RewardType
{
    Coin,
    Skin,
    Cup,
    ChestNormal,
    ChestSuper,
}

/// <summary>A season's chest, or one thing in it.</summary>
public struct ItemInfo
{
    public RewardType type;

    /// <summary>The number of coins, or the ids of cat skins in order of preference.</summary>
    public int[] value;

    public Sprite[] sprites;
}

/// <summary>What a season brings. Each list holds the chest, then the rewards in the order of their showing.</summary>
public sealed class EndSeasonRewardConfig
{
    public required ItemInfo[] winnerConfig;
    public required ItemInfo[] loserConfig;
}
