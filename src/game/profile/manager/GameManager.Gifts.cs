namespace Quorrel.Profile;

// The skins that are still to be given, by the way they are given.
public sealed partial class GameManager
{
    /// <summary>Owning this cat stands for having won the first mini-game.</summary>
    private const int MiniGameCatEntry = 10;
    private const int LevelsPerBlock = 10;

    public List<DataSkin> roadGifts = [];
    public List<DataSkin> levelGifts = [];
    public List<DataSkin> dayLogins = [];
    public List<DataSkin> rewardFromShops = [];
    public List<DataSkin> decoGifts = [];
    public List<DataSkin> miniGameGifts = [];
    public List<DataSkin> giftBoxGifts = [];

    private List<int> listIdLock = [];
    private bool isRoadRewarded;
    private int featureLevelUnlock;

    /// <summary>The ids that have been handed out, and are left out of the gift lists from now on.</summary>
    public List<int> ListIdLock
    {
        get => listIdLock;
        set => EncryptHelper.SaveList(Fixed.LIST_ID_LOCK, listIdLock = value);
    }

    /// <summary>The gift on this level's road has been picked up.</summary>
    public bool IsRoadRewarded
    {
        get => isRoadRewarded;
        set => SaveFlag(Fixed.IS_ROAD_REWARDED, isRoadRewarded = value);
    }

    /// <summary>Postpones the level and login gifts by so many levels or days.</summary>
    public int FeatureLevelUnlock { get => featureLevelUnlock; set => featureLevelUnlock = value; }

    /// <summary>Builds the gift lists, and brings the profile up to date with them.</summary>
    public void SeparateSkinData()
    {
        roadGifts = [.. Remaining(SkinSource.Road)];
        levelGifts = RemainingByCondition(SkinSource.Level);
        dayLogins = RemainingByCondition(SkinSource.Login);
        rewardFromShops = [.. Remaining(SkinSource.Shop)];
        decoGifts = [.. Remaining(SkinSource.WheelBonus)];
        miniGameGifts = RemainingByCondition(SkinSource.MiniGame);
        giftBoxGifts = RemainingByCondition(SkinSource.GiftBox);

        Migrate();
        MatchStatesToWornSkin(SkinType.Cat);
        MatchStatesToWornSkin(SkinType.Glass);
        MatchStatesToWornSkin(SkinType.Hat);
        DefaultFeatureUnlock();

        if (CatSkinState[MiniGameCatEntry] > SkinItemType.Lock && miniGameGifts is [{ skinType: SkinType.Cat } won, ..])
            TakeOut(miniGameGifts, won);
        GrantPassedLevelGifts();
    }

    /// <summary>Gives what is due of one kind. True when a window opens for it and takes over.</summary>
    public bool CheckGifts(BuyType type, float delay = 0) => type switch
    {
        BuyType.RoadGifts => CheckRoadGift(),
        BuyType.LevelGifts => CheckLevelGift(),
        BuyType.DailyGifts => CheckDailyGift(delay),
        BuyType.ShopGifts => true,
        _ => false,
    };

    public void ShowReward(DataSkin gift)
    {
        // A window that is opened for the first time only listens from the next frame on.
        UIFrame.Instance.OpenWindow(ScreenIds.RewardedPopup);
        this.StartDelayMethod(0, () => this.PostEvent(EventID.ShowReward, gift.skinId));
    }

    public DataSkin GetRandomSkinInShop()
    {
        DataSkin skin = DrawFrom(rewardFromShops);
        SelectSkin(skin);
        TakeOut(rewardFromShops, skin);
        return skin;
    }

    /// <summary>Keeps the shop from selling a skin that the player has come by in another way.</summary>
    public void WithdrawFromShop(DataSkin skin)
    {
        if (rewardFromShops.Contains(skin))
            TakeOut(rewardFromShops, skin);
    }

    public void GetSkinInMiniGame(DataSkin dataSkin)
    {
        SelectSkin(dataSkin);
        TakeOut(miniGameGifts, dataSkin);
    }

    public void AddIdLockSkin(int id)
    {
        // A full bar is met again at every win until the next gift is aimed at.
        if (ListIdLock.Contains(id))
            return;

        ListIdLock.Add(id);
        ListIdLock = listIdLock;
    }

    public bool CheckRate() => false;

    public bool CheckMiniGame() => false;

    /// <summary>Which of the ten levels around this one lead to a mini-game; -1 means the current level.</summary>
    public bool[] GetCheckForCurrent10Levels(int selectedLevel = -1)
    {
        int level = selectedLevel == -1 ? Level : selectedLevel;
        int first = (level - 1) / LevelsPerBlock * LevelsPerBlock - FeatureLevelUnlock + 2;
        return [.. Enumerable.Range(first, LevelsPerBlock).Select(Configs.DataMiniGame.CheckLevelShowMiniGame)];
    }

    public void ReloadData()
    {
        levelGifts = levelGifts.ConvertAll(Postponed);
        dayLogins = dayLogins.ConvertAll(Postponed);

        DataSkin Postponed(DataSkin gift) => gift with { condition = gift.condition + FeatureLevelUnlock };
    }

    public void DefaultFeatureUnlock() => FeatureLevelUnlock = 0;

    private void LoadListIdLock() => listIdLock = EncryptHelper.LoadList<int>(Fixed.LIST_ID_LOCK, []);

    private void ReadRoadGift() => isRoadRewarded = ReadFlag(Fixed.IS_ROAD_REWARDED);

    private void BeginRoadGift() => IsRoadRewarded = false;

    private static DataSkin DrawFrom(List<DataSkin> gifts) => gifts[Rng.Range(0, gifts.Count)];

    private IEnumerable<DataSkin> Remaining(int source) =>
        Configs.DataSkins.Datas.Where(skin => skin.buyType == source && !listIdLock.Contains(skin.skinId));

    private List<DataSkin> RemainingByCondition(int source) => [.. Remaining(source).OrderBy(skin => skin.condition)];

    private bool CheckRoadGift()
    {
        if (!IsRoadRewarded)
            return false;

        IsRoadRewarded = false;
        if (roadGifts.Count == 0)
            return false;

        DataSkin gift = DrawFrom(roadGifts);
        Grant(gift);
        TakeOut(roadGifts, gift);
        ShowReward(gift);
        return true;
    }

    /// <summary>Leaves the gift for the player to take, unless it is the player's already.</summary>
    private void Grant(DataSkin gift)
    {
        if (StatesOf(gift.skinType)[SkinIds.Entry(gift.skinId)] > SkinItemType.Lock)
            PostBadges();
        else
            UpdateSkinState(gift.skinId, gift.skinType, SkinItemType.Lock);
    }

    private void TakeOut(List<DataSkin> gifts, DataSkin gift)
    {
        gifts.Remove(gift);
        AddIdLockSkin(gift.skinId);
    }
}
