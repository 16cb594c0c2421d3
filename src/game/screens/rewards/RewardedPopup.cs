namespace Quorrel.Screens;

/// <summary>The window of a granted skin, which a video puts on at once. It leads to the next level.</summary>
public sealed class RewardedPopup : AWindowController
{
    /// <summary>A player who has only just finished the tutorial is spared the interstitial.</summary>
    private const int AdFreeLevel = 2;

    public required Button claimBtn;
    public required Button noThankBtn;
    public required Animator reveal;
    public required Image catSkin;
    public required MixAndMatchShibaGraphic shibaSkin;
    public required Skeleton _skeletonGraphic;
    public required Label skinName;

    private bool isShowRewarded;
    private DataSkin? _dataSkin;

    private static GameManager Profile => GameManager.Instance;

    public void OnShow(int id)
    {
        SoundManager.PlaySound(SoundName.Win);
        isShowRewarded = false;
        DataSkin skin = Profile.Configs.DataSkins.FindById(id);
        _dataSkin = skin;

        bool isCat = skin.skinType == SkinType.Cat;
        catSkin.SetShown(isCat);
        shibaSkin.SetShown(!isCat);
        if (isCat)
            catSkin.ShowAtNativeSize(skin.skin);
        else
            DressDog(Profile.Configs.GetShibaSkin(id));
        skinName.Text = skin.ShownName;
        reveal.Play("Reveal");
    }

    public void Claim()
    {
        DataSkin? offered = _dataSkin;
        Analytics.ButtonClick(UtilityGame.ButtonClaimReward);
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, UtilityGame.Reward, UtilityGame.ButtonClaimReward, () =>
        {
            if (offered is { } skin)
                Profile.SelectSkin(skin);

            // The video pays a few frames after it closes, in which a tap may have moved on to the next gift.
            if (offered != _dataSkin)
                return;
            isShowRewarded = true;
            NextLevel();
        });
    }

    public void NextLevel()
    {
        // A video can pay after a tap has closed the window.
        if (UIFrame.Instance.CurrentWindow != this)
            return;

        Analytics.ButtonClick(UtilityGame.ButtonCloseReward);
        Analytics.PopupClose(UtilityGame.Reward);
        if (OpenNextWindow() is { } next)
        {
            Log.Info("NO INTER AD : " + next);
            return;
        }

        GameController.Instance.LoadLevel(isReplay: false);
        UIFrame.Instance.CloseCurrentWindow();
        if (Profile.Level != AdFreeLevel && !isShowRewarded)
        {
            AdsManager.Instance.ShowInterstitialAds(CompletePopup.NextLevelAd, "");
            return;
        }

        Log.Info("NO INTER AD : Show Reward");
        isShowRewarded = false;
    }

    protected override void Awake()
    {
        base.Awake();
        claimBtn.AddListener(Claim);
        noThankBtn.AddListener(NextLevel);
        _skeletonGraphic.Play("Wait", loop: true);
        this.RegisterListener<int>(EventID.ShowReward, OnShow);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Reward);
    }

    /// <summary>Names what took over, if anything did.</summary>
    private string? OpenNextWindow() =>
        _dataSkin is { buyType: SkinSource.Login } && DailyPopup.OpenWaitingGift(BuyType.LevelGifts) ? "LevelGift"
        : Profile.CheckGifts(BuyType.RoadGifts) ? "RoadGift"
        : Profile.CheckRate() ? "Rate"
        : Profile.CheckMiniGame() ? "MiniGame"
        : null;

    private void DressDog(ShibaSkinData accessory)
    {
        shibaSkin.ClearItem();
        shibaSkin.Equip(accessory.itemSkin, accessory.itemType);
    }
}
