namespace Quorrel.Profile;

/// <summary>The player record, which is saved as one JSON text beside the profile's own keys.</summary>
public sealed class DataCreatePlayer
{
    /// <summary>In Unix seconds.</summary>
    public long createdTimestamp;
    public int interstitialAds;
    public int numberAds;
    public Inventory inventoryNew = new();

    public long CreatedTimestamp
    {
        get => createdTimestamp;
        set => Analytics.SetProperty_CreatedTimestamp(createdTimestamp = value);
    }

    public int InterstititialAdsCount
    {
        get => interstitialAds;
        set => Analytics.SetProperty_InterstitialAdsCount(interstitialAds = value);
    }

    /// <summary>Rewarded ads watched.</summary>
    public int NumberAds { get => numberAds; set => Analytics.SetProperty_RewardAdsWatchCount(numberAds = value); }

    public Inventory Inventory { get => inventoryNew; set => inventoryNew = value; }
}

/// <summary>The amounts that the player holds.</summary>
public sealed class Inventory
{
    public List<ItemResources> resources = [];
}
