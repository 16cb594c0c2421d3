namespace Quorrel.Bake;

/// <summary>What the tables of levels and of prices must be like.</summary>
internal sealed class ProgressRules(Bakery bakery)
{
    /// <summary>Once its skins are gone, the gift box pays the prices of purchases 1 to 3.</summary>
    private const int GiftBoxPrices = 3;

    public void Check(Table<Levels.LevelData> levels, Table<PricePerchase.PricePerchaseData> prices, int shopSkins)
    {
        bakery.RequireCounting(levels, "level", level => level.level, first: 1);
        foreach (CsvRow<Levels.LevelData> row in levels)
        {
            bakery.Require(row.Value.coinBonus > 0, row, "The coin_bonus must be above 0.");
            bakery.RequirePicture($"room/wall_{row.Value.idBg}", row);
            bakery.RequirePicture($"room/table_{row.Value.idTable}", row);
        }

        // The next price is still shown when the shop has sold out.
        int last = Math.Max(shopSkins, GiftBoxPrices);
        bakery.Require(prices.Count > last, prices, $"The prices must go on to purchase_time {last}.");
        bakery.RequireCounting(prices, "purchase_time", price => price.purchaseTime, first: 0);
        foreach (CsvRow<PricePerchase.PricePerchaseData> row in prices)
            bakery.Require(row.Value.price > 0, row, "The price must be above 0.");
    }
}
