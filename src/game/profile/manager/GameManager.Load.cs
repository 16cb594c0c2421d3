namespace Quorrel.Profile;

// Reading the profile, or writing a new one. What is loaded through a property is saved straight back.
public sealed partial class GameManager
{
    /// <summary>The id of a dog accessory in profiles from before "no glasses" and "no hat" became skins.</summary>
    private const int NoAccessory = -1;

    /// <summary>True only during the launch that created the profile.</summary>
    public bool IsFirstOpen { get; set; }

    private static DateTime Today => GameHelper.StartOfDay(Device.Now);

    private static DateTime Yesterday => Today.AddDays(-1);

    /// <summary>Loads the profile, creating it on the first launch.</summary>
    public void IsFirstPlay()
    {
        LoadSegment();
        LoadLists();
        if (Prefs.Has(Fixed.IS_FIRST_PLAY))
            ReadProfile();
        else
            CreateProfile();

        testSegmentValue = Prefs.GetInt(Fixed.TEST_SEGMENT_VALUE);
        SeparateSkinData();
        LoadWheel();
        LoadCounters();
    }

    /// <summary>Also for a new profile: lost preferences look like a first launch, and must cost no skins.</summary>
    private void LoadLists()
    {
        catSkinState = LoadStates(Fixed.CAT_SKIN_STATE, SkinType.Cat);
        shibaGlassSkinState = LoadStates(Fixed.SHIBA_GLASS_SKIN_STATE, SkinType.Glass);
        shibaHatSkinState = LoadStates(Fixed.SHIBA_HAT_SKIN_STATE, SkinType.Hat);
        decoStates = LoadStates(Fixed.DECO_STATES, SkinType.Deco);
        listIdLock = EncryptHelper.LoadList<int>(Fixed.LIST_ID_LOCK, []);
    }

    private void ReadProfile()
    {
        isRate = ReadFlag(Fixed.IS_RATE);
        Level = Math.Clamp(Prefs.GetInt(Fixed.LEVEL), 0, HighestLevel);
        IsOnSound = ReadFlag(Fixed.IS_ON_SOUND);
        IsOnVibrate = ReadFlag(Fixed.IS_ON_VIBRATE);
        countRetry = ReadCount(Fixed.RETRY_LEVEL);
        randomLevel = Prefs.GetInt(Fixed.RANDOM_LEVEL);
        RewardBonusPercent = Prefs.GetFloat(Fixed.PERCENT_REWARD);
        gold = ReadCount(Fixed.GOLD);

        IdCatSkin = Prefs.GetInt(Fixed.ID_CAT_SKIN);
        IdShibaGlassSkin = Prefs.GetInt(Fixed.ID_SHIBA_GLASS, NoAccessory);
        IdShibaHatSkin = Prefs.GetInt(Fixed.ID_SHIBA_HAT, NoAccessory);

        targetRewardLevel = ReadCount(Fixed.TARGET_REWARD_LEVEL);
        purchaseTime = ReadCount(Fixed.PURCHASE_TIME);
        isRoadRewarded = ReadFlag(Fixed.IS_ROAD_REWARDED);
        RewardCoinShop = ReadCount(Fixed.REWARD_COIN_SHOP, FirstFreeCoins);
        timeWaitOnline = Prefs.GetInt(Fixed.TIME_WAIT_ONLINE);
        dailyTime = GameHelper.LoadDate(Fixed.DAILY_TIME, Yesterday);
        loginTimes = ReadCount(Fixed.LOGIN_TIMES, 1);
        idLoginReward = ReadCount(Fixed.ID_LOGIN_REWARD);
    }

    private void CreateProfile()
    {
        IsFirstOpen = true;
        Prefs.SetBool(Fixed.IS_FIRST_PLAY, true);
        Prefs.SetBool(Fixed.UPDATE_VERSION_108, true);
        Prefs.SetBool(Fixed.UPDATE_LTV_2, true);
        Prefs.SetBool(Fixed.UPDATE_LTV_3, true);

        Level = 1;
        LevelState = LevelState.FirstLevels;
        IsOnSound = true;
        IsOnVibrate = true;
        IsRate = false;
        Randomlevel = 1;
        RewardBonusPercent = 0;
        Gold = 0;

        IdCatSkin = SkinIds.FirstCat;
        IdShibaGlassSkin = SkinIds.FirstGlass;
        IdShibaHatSkin = SkinIds.FirstHat;

        TargetRewardLevel = 0;
        PurchaseTime = 0;
        IsRoadRewarded = false;
        RewardCoinShop = testSegment == TestValues.Lean ? LeanFirstFreeCoins : FirstFreeCoins;
        TimeWaitOnline = 0;
        DailyTime = Yesterday;
        LoginTimes = 0;
        IdLoginReward = 0;
        TestSegmentValue = isUseTestSegment ? testSegment : TestValues.Default;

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
