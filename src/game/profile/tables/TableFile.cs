/*
 * Ties each table's name to the type of its rows, so that a caller gets a typed array from a field
 * of TableFiles and its Load method.
 */
namespace Quorrel.Profile;

/// <summary>A table that is authored as assets/tables/NAME.csv, and baked to a JSON array of its rows.</summary>
public sealed record TableFile<TRow>(string Name)
{
    public string BakedPath => $"tables/{Name}.json";

    /// <summary>
    /// Nothing is cached: each call reads and parses the file again.
    /// </summary>
    public TRow[] Load() => Json.Read<TRow[]>(App.Current.Assets.ReadText(BakedPath));
}

/// <summary>The game's tables.</summary>
public static class TableFiles
{
    /// <summary>
    /// Creating these fields reads no file. Skin rows hold their picture as a name, and
    /// SkinRow.ToSkin turns them into DataSkin.
    /// </summary>
    public static readonly TableFile<SkinRow> Cats = new("cats");
    public static readonly TableFile<SkinRow> Glasses = new("glasses");
    public static readonly TableFile<SkinRow> Hats = new("hats");
    public static readonly TableFile<SkinRow> Decos = new("decos");
    public static readonly TableFile<DataLuckySpin> Wheel = new("wheel");
    public static readonly TableFile<DataBonusLuckySpin> WheelBonuses = new("wheel_bonuses");
    public static readonly TableFile<DataMiniGame> MiniGames = new("mini_games");
    public static readonly TableFile<Levels.LevelData> Levels = new("levels");
    public static readonly TableFile<PricePerchase.PricePerchaseData> Prices = new("prices");
}
