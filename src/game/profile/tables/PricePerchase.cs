namespace Orvell.CsvTools.Tutorials;

/// <summary>The rising price of a random skin. Row 0 is the first purchase.</summary>
public sealed class PricePerchase
{
    public PricePerchaseData[] PricePerchaseDatas = [];

    /// <summary>The price in coins after so many purchases.</summary>
    public sealed class PricePerchaseData
    {
        public int purchaseTime;
        public int price;
    }
}
