namespace Quorrel.Screens;

public enum TypeReward
{
    Coin,
    Tube,
    Theme,
}

/// <summary>A reward of the plain reward window.</summary>
public record struct RewardData(TypeReward typeReward, int value);

public delegate void RewardBonusEvent(RewardData rewardData);
