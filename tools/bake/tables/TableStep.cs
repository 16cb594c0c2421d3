/*
 * Reads each table the game knows into memory and writes it to the pak as JSON, then checks the
 * rules that span tables. Import does the reading and crosses each file off a shared list, so the
 * imports must come before the loop that reports what is left. The rules run last, on complete
 * tables.
 */
using System.Text;

namespace Quorrel.Bake;

/// <summary>Imports the CSV files of <c>tables/</c>, and checks that together they make a game that works.</summary>
public sealed class TableStep : IBakeStep
{
    /// <summary>The tables name pictures.</summary>
    public bool NeedsOthers => true;

    public bool Takes(Asset asset) => asset.Folder == "tables" && Path.GetExtension(asset.Path) == ".csv";

    public void Bake(IReadOnlyList<Asset> assets, Bakery bakery)
    {
        var unread = assets.ToDictionary(asset => asset.Name);
        // Counted here so that faults recorded earlier do not stop the checks below; just those
        // added since do.
        int faults = bakery.Faults.Count;

        var skins = new Dictionary<SkinType, Table<SkinRow>>
        {
            [SkinType.Cat] = Import(TableFiles.Cats),
            [SkinType.Glass] = Import(TableFiles.Glasses),
            [SkinType.Hat] = Import(TableFiles.Hats),
            [SkinType.Deco] = Import(TableFiles.Decos),
        };
        Table<DataLuckySpin> wheel = Import(TableFiles.Wheel);
        Table<DataBonusLuckySpin> bonuses = Import(TableFiles.WheelBonuses);
        Table<Levels.LevelData> levels = Import(TableFiles.Levels);
        Table<PricePerchase.PricePerchaseData> prices = Import(TableFiles.Prices);
        Import(TableFiles.MiniGames);
        foreach (Asset stray in unread.Values)
            bakery.Require(false, stray, 1, "The game has no such table.");

        // Rules that look across tables would only echo a table that could not be read.
        if (bakery.Faults.Count > faults)
            return;

        var catalogue = new CatalogueRules(bakery, skins);
        // The number of levels bounds the levels that may have a gift.
        catalogue.Check(levels.Count);
        new WheelRules(bakery, catalogue).Check(wheel, bonuses);
        new ProgressRules(bakery).Check(levels, prices, catalogue.From(SkinSource.Shop).Count);

        Table<T> Import<T>(TableFile<T> file) where T : new()
        {
            unread.Remove(file.Name, out Asset? asset);
            // A missing file still gets an asset with the expected path, so that the fault has a
            // file to name.
            var table = new Table<T>(asset ?? new Asset($"tables/{file.Name}.csv", []));
            bakery.Try(table.File, () =>
            {
                // The missing table is thrown in here, so that Try handles it like a fault in
                // reading. Either one leaves the table without rows and skips the line that writes
                // it.
                table.AddRange(CsvRows.Read<T>(asset ?? throw new AssetException("The table is missing.")));
                bakery.Pak.Add(file.BakedPath, Encoding.UTF8.GetBytes(Json.Write(table.Select(row => row.Value))));
            });
            return table;
        }
    }
}
