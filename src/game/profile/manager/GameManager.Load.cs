namespace Quorrel.Profile;

// Reading the profile, or writing a new one, in this order. Each step is defined beside the values it loads; what is
// loaded through a property is saved straight back.
public sealed partial class GameManager
{
    /// <summary>True only during the launch that created the profile.</summary>
    public bool IsFirstOpen { get; set; }

    /// <summary>Loads the profile, creating it on the first launch.</summary>
    public void IsFirstPlay()
    {
        LoadSegment();
        LoadLists();
        if (Prefs.Has(Fixed.IS_FIRST_PLAY))
            ReadProfile();
        else
            CreateProfile();

        LoadTestSegmentValue();
        SeparateSkinData();
        LoadWheel();
        LoadCounters();
    }

    /// <summary>Also for a new profile: lost preferences look like a first launch, and must cost no skins.</summary>
    private void LoadLists()
    {
        LoadSkinStates();
        LoadListIdLock();
    }

    private void ReadProfile()
    {
        ReadProgress();
        ReadOutfit();
        ReadLevelGifts();
        ReadPurchases();
        ReadRoadGift();
        ReadFreeCoins();
        ReadDailyGifts();
    }

    private void CreateProfile()
    {
        IsFirstOpen = true;
        Prefs.SetBool(Fixed.IS_FIRST_PLAY, true);
        SkipUpdates();

        BeginProgress();
        BeginOutfit();
        BeginLevelGifts();
        BeginPurchases();
        BeginRoadGift();
        BeginFreeCoins();
        BeginDailyGifts();
        BeginTestSegmentValue();

        // Told on this launch only, so they wait for the service instead of being dropped like later properties.
        long created = Device.Clock.GetUtcNow().ToUnixTimeSeconds();
        int segment = endlessTestSegment;
        BaseTracking.Instance.WhenReady(() =>
        {
            Analytics.SetProperty_CreatedTimestamp(created);
            Analytics.SetProperty_TestSegment(segment);
        });
        Analytics.EventTestSegment(endlessTestSegment);
    }
}
