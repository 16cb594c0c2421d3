namespace Quorrel.Endless;

/// <summary>Tells how the player's team did, grants the rewards at once, and reveals them tap by tap.</summary>
public sealed partial class EndSeasonPopup : AWindowController
{
    public required EndSeasonRewardConfig config;
    public required Image bg;
    public required Label message;
    public required Node crownObject;
    public required Image wildCat;
    public required Image homeCat;
    public required Node staticTabText;

    private ThemeData _currentTheme;
    private bool _userWon;
    private ItemInfo[] _itemInfo = [];
    private bool _hasSkinReward;
    private DataSkin _skin;
    private int? _rewardedSeason;

    private static GameManager Profile => GameManager.Instance;

    public void SetUp()
    {
        _currentTheme = Profile.GetChosenThemeData();
        _userWon = Profile.RestAPI.IsUserCurrentWinner();
        _step = ResultStep;
        _itemInfo = _userWon ? config.winnerConfig : config.loserConfig;
    }

    public void GiveRewards()
    {
        RewardSkin();
        RewardCoin();
    }

    public void RewardSkin()
    {
        _hasSkinReward = false;
        DataSkin[] cats = Profile.CatSkins.Datas;
        foreach (int id in ValuesOf(RewardType.Skin))
        {
            int row = Array.FindIndex(cats, cat => cat.skinId == id);
            if (row < 0 || Profile.CatSkinState[row] is SkinItemType.Unlock or SkinItemType.Selected)
                continue;

            _skin = cats[row];
            Profile.UnlockSkin(_skin);
            Profile.WithdrawFromShop(_skin);
            _hasSkinReward = true;
            return;
        }
    }

    public void RewardCoin()
    {
        if (ValuesOf(RewardType.Coin) is [int coins, ..])
            Profile.UpdateGold(coins, isBuy: false);
    }

    /// <summary>Nothing to store: the carpet shows the cup for the seasons that the server lists as won.</summary>
    public static void RewardCup() { }

    public void ShowPopup()
    {
        SoundManager.PlaySound(_userWon ? SoundName.EndSeasonWin : SoundName.EndSeasonLose);
        tapMessage.Text = InCapitals("tap_to_continue");
        staticTabText.Show();
        bg.Sprite = _userWon ? _currentTheme.mainBgSprite : _currentTheme.darkBgSprite;
        crownObject.SetShown(_userWon);
        message.Text = InCapitals(_userWon ? "season_winner" : "season_good_luck");

        Image cat = _currentTheme.themeId == ThemeData.HomeCatId ? homeCat : wildCat;
        cat.Sprite = _userWon ? _currentTheme.catWin : _currentTheme.catLose;
        homeCat.SetShown(cat == homeCat);
        wildCat.SetShown(cat == wildCat);
    }

    protected override void Start()
    {
        fullScreenButton.AddListener(OnTap);
        mainImage.Node.Require<Button>().AddListener(OnMainImageTap);
        this.RegisterListener(EventID.LoadLevel, ReturnIfUnfinished);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        holder.Hide();
        popup.SetScale(0);
        AcceptTapsAnywhere(true);
        SetUp();

        // The frame shows this window again when one that opened over it closes.
        int season = Profile.RestAPI.LeaderBoard.currentSeason;
        if (_rewardedSeason != season)
        {
            _rewardedSeason = season;
            GiveRewards();
        }

        ShowPopup();
    }

    /// <summary>A login gift ends in a level load, which closes every window and would skip the re-pick.</summary>
    private void ReturnIfUnfinished()
    {
        if (_step <= _itemInfo.Length && !UIFrame.Instance.IsInHistory<EndSeasonPopup>())
            UIFrame.Instance.OpenWindow(ScreenIds.SeasonEndPopup);
    }

    /// <summary>
    /// A loop and not a query: one over these structs would be compiled only when the window first opens.
    /// </summary>
    private int[] ValuesOf(RewardType type)
    {
        // The first is the chest.
        for (int i = 1; i < _itemInfo.Length; i++)
        {
            if (_itemInfo[i].type == type)
                return _itemInfo[i].value;
        }

        return [];
    }
}
