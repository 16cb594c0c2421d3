namespace Orvell.CsvTools.Tutorials;

/// <summary>What each level pays and which room it is set in. Row 0 is level 1.</summary>
public sealed class Levels
{
    public LevelData[] LevelDatas = [];

    /// <summary>One level.</summary>
    public sealed class LevelData
    {
        public int level;
        public int coinClaim;
        public int coinBonus;
        public int totalCoin;
        public int idBg;
        public int idTable;
    }
}
