namespace Quorrel.Profile;

/// <summary>One mini-game, and the levels that lead to it.</summary>
public record struct DataMiniGame()
{
    public int minigame;
    public int[] levelShow = [];
}
