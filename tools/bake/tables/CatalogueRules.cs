namespace Quorrel.Bake;

/// <summary>What the four skin tables must be like for every skin to be found, shown and obtained.</summary>
internal sealed class CatalogueRules(Bakery bakery, Dictionary<SkinType, Table<SkinRow>> tables)
{
    /// <summary>The profile looks at the eleventh cat at every launch.</summary>
    private const int FewestCats = 11;

    /// <summary>From this gap on, a gift's bar is 95% full one step early, which counts as reached.</summary>
    private const int TooWideGap = 20;

    /// <summary>Level 3 leads to the wheel and level 5 to the first daily gift; a level gift would clash.</summary>
    private static readonly int[] TakenLevels = [3, 5];

    private static readonly int[] WearableSources =
        [SkinSource.Road, SkinSource.Level, SkinSource.Login, SkinSource.Shop, SkinSource.Wheel, SkinSource.GiftBox];

    private static readonly int[] DecoSources = [SkinSource.Wheel, SkinSource.WheelBonus];

    /// <summary>The skins that are obtained in one way.</summary>
    public List<CsvRow<SkinRow>> From(int source) =>
        [.. tables.Values.SelectMany(table => table).Where(row => row.Value.buyType == source)];

    public void Check(int levels)
    {
        foreach ((SkinType type, Table<SkinRow> table) in tables)
        {
            int fewest = type == SkinType.Cat ? FewestCats : 1;
            bakery.Require(table.Count >= fewest && table.Count <= SkinIds.TableSize, table,
                $"The table must have {fewest} to {SkinIds.TableSize} rows.");
            bakery.RequireCounting(table, "skin_id", skin => skin.skinId, SkinIds.First(type));
            foreach (CsvRow<SkinRow> row in table)
                CheckSkin(row, type, isDefault: row == table[0] && type != SkinType.Deco);
        }

        CheckGaps(SkinSource.Level);
        CheckGaps(SkinSource.Login);
        foreach (CsvRow<SkinRow> gift in From(SkinSource.Level))
        {
            int level = gift.Value.condition;
            bakery.Require(level <= levels && !TakenLevels.Contains(level), gift, $"Level {level} cannot have a gift.");
        }
    }

    private void CheckSkin(CsvRow<SkinRow> row, SkinType type, bool isDefault)
    {
        SkinRow skin = row.Value;
        int[] sources = isDefault ? [SkinSource.None] : type == SkinType.Deco ? DecoSources : WearableSources;
        bakery.Require(skin.skinType == type, row, $"The skin_type must be {type}.");
        bakery.Require(skin.skinName != "", row, "The skin has no name.");
        bakery.Require(sources.Contains(skin.buyType), row, $"The buy_type must be {string.Join(" or ", sources)}.");
        if (skin.skin != "")
            bakery.RequirePicture(skin.skin, row);
    }

    private void CheckGaps(int source)
    {
        int previous = 0;
        foreach (CsvRow<SkinRow> gift in From(source).OrderBy(row => row.Value.condition))
        {
            bakery.Require(gift.Value.condition - previous is > 0 and < TooWideGap, gift,
                $"The condition must be 1 to {TooWideGap - 1} above that of the gift before, which is {previous}.");
            previous = gift.Value.condition;
        }
    }
}
