/*
 * Sets up a round of the smash game and leaves it for the next level. Opening the window either
 * skips ahead, when it is switched off, or begins a round that draws three rewards and offers only
 * the free hit. Awake wires the buttons and turns the end of the dog's swing into Hit, which pays
 * the rewards in list order. Leaving by the continue button goes through NextLevel.
 */
namespace Quorrel.Screens;

/// <summary>The smash game between levels: three hits for three rewards, and only the first is free.</summary>
public sealed partial class Minigame : AWindowController
{
    private const int MinGiftCoins = 100;
    private const int MaxGiftCoins = 499;
    private const int SecondGiftExtra = 100;

    /// <summary>While it is off, the window passes straight on to the next level.</summary>
    public bool isSwitchedOn;
    public required Button freeHitBtn;
    public required Button smashHitBtn;
    public required Button continueBtn;
    public required MiniBox _miniBox;
    public required Skeleton shiba;
    public required Skeleton button;
    public required MiniGameReward _miniGameReward;
    public required Node idleShiningButton;

    /// <summary>
    /// Index of the reward that the next hit pays; it equals the list's count when none is left.
    /// </summary>
    private int currentRewardIndex;
    private List<MiniGameData> miniGameDatas = [];

    private static GameManager Profile => GameManager.Instance;

    /// <summary>
    /// Coins always come first. Waiting skins take the later places: two or more fill both with the
    /// first two, and one goes last behind a coin gift. With none, a draw of 250 gives gifts of 250
    /// and 350, so the third beats the second.
    /// </summary>
    public void LoadRewardItems()
    {
        bool isLean = Profile.TestSegmentValue == TestValues.Lean;
        int coins = isLean ? Profile.Configs.goldValueMiniGame1Test : Profile.Configs.goldValueMiniGame1;
        int gift = Rng.Range(MinGiftCoins, MaxGiftCoins + 1);
        (MiniGameData second, MiniGameData third) = Profile.miniGameGifts switch
        {
            [var first, var next, ..] => (Skin(first), Skin(next)),
            [var last] => (Gift(gift), Skin(last)),
            _ => (Gift(gift), Gift(gift + SecondGiftExtra)),
        };
        miniGameDatas = [new(MiniGameItemType.Gold, coins), second, third];
        _miniBox.LoadRewardItems(miniGameDatas);

        static MiniGameData Skin(DataSkin skin) => new(MiniGameItemType.Skin, skin.skinId);
        static MiniGameData Gift(int coins) => new(MiniGameItemType.Gift, coins);
    }

    public void Close() => NextLevel();

    public void NextLevel()
    {
        Analytics.ButtonClick(UtilityGame.ButtonMiniGameClose);
        Analytics.PopupClose(UtilityGame.MiniGame);
        // Read before LoadLevel, so the test below concerns the level held on leaving; at level 1
        // no interstitial follows.
        int level = Profile.Level;
        GameController.Instance.LoadLevel(isReplay: false);
        if (level != 1)
            AdsManager.Instance.ShowInterstitialAds(UtilityGame.MiniGame, "");
    }

    protected override void Awake()
    {
        base.Awake();
        freeHitBtn.AddListener(FreeHit);
        smashHitBtn.AddListener(SmashHit);
        continueBtn.AddListener(Close);
        shiba.Completed += track =>
        {
            // Completions on other tracks must not count as hits, or a reward would be paid
            // without a swing.
            if (track == HitTrack)
                Hit();
        };
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        if (!isSwitchedOn)
            NextLevel();
        else if (!Node.IsActive)
            BeginRound();
    }

    private void BeginRound()
    {
        currentRewardIndex = 0;
        LoadRewardItems();
        RefreshAnim();
        _miniGameReward.Hide();
        freeHitBtn.Show();
        smashHitBtn.Hide();
        continueBtn.Hide();
    }
}
