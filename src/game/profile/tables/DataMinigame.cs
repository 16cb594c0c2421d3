namespace Orvell.CsvTools.Tutorials;

/// <summary>The schedule of the mini-games, which are switched off.</summary>
public sealed class DataMinigame
{
    public DataMiniGame[] Datas = [];

    public bool CheckLevelShowMiniGame(int level) => false;
}
