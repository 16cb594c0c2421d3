namespace Quorrel.Screens;

public enum MiniGameItemType
{
    Gold,
    Gift,
    Skin,
}

/// <summary>One reward of the mini-game: so many coins, or the skin of that id.</summary>
public record struct MiniGameData(MiniGameItemType type, int value)
{
    public readonly Sprite? Picture => type switch
    {
        MiniGameItemType.Skin => Configs.DataSkins.FindById(value).skin,
        MiniGameItemType.Gift => Configs.giftSr,
        _ => Configs.goldSr,
    };

    private static Configs Configs => GameManager.Instance.Configs;
}
