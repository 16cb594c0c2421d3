namespace Quorrel.Screens;

public sealed partial class CompletePopup
{
    public const string NextLevelAd = "next_level";

    private const float CoinSpread = 3;
    private const float CoinFlightSeconds = 1.5f;
    private const float DailyAdDelay = 3;

    public void ClaimReward()
    {
        if (isClaimed)
            return;

        // The arrow swings on until the video has paid, so what the player saw is noted now.
        int offered = _timeMulti.IsRunning ? rewardValue * _timeMulti.GetMultiply() : valueBonus;
        Analytics.ButtonClick(UtilityGame.ButtonClaimAdsComplete);
        AdsManager.Instance.ShowAds(
            AdsPlacement.ADS_MAIN, UtilityGame.Complete, UtilityGame.ButtonClaimAdsComplete, OnRewarded);

        void OnRewarded()
        {
            _timeMulti.OnKill();
            isShowRewarded = true;
            Claim(offered);
        }
    }

    /// <summary>Pays what the value adds to the plain reward, which the level's advance has paid already.</summary>
    public void Claim(int value)
    {
        if (isClaimed)
            return;

        isClaimed = true;
        if (value > rewardValue)
            Profile.UpdateGold(value - rewardValue, isBuy: false);

        // The claim has been reported, and coins in flight must not be taken back by a closed game.
        Prefs.Flush();
        Hud?.CountInGold();
        ThrowCoins();
        this.StartDelayMethod(CoinFlightSeconds, HandOutGifts);
        if (Profile.Segment.HasMrec)
            AdsManager.Instance.HideMRecAds();
    }

    public void NextLevel()
    {
        Analytics.ButtonClick(UtilityGame.ButtonNextLevelComplete);
        Analytics.PopupClose(UtilityGame.Complete);
        GameController.Instance.LoadLevel(isReplay: false);

        if (Profile.CheckShowLuckySpin())
            Log.Info("NO INTER AD : LuckySpin");
        else if (currentLevel == 1 || isShowRewarded)
            Log.Info("NO INTER AD : Show Rewarded");
        else
            ShowInterstitial();
    }

    private static void ShowInterstitial()
    {
        Log.Info("INTER AD");
        AdsManager.Instance.ShowInterstitialAds(NextLevelAd, "");
    }

    private void ThrowCoins()
    {
        SetOpacity(0);
        _timeMulti.Hide();
        for (int i = 0; i < countGold; i++)
            Pool.Spawn(_goldenEnd, position: new Vector2(Rng.Range(-CoinSpread, CoinSpread), goldReward.Node.Y));
    }

    /// <summary>The first gift that is due opens its window, which then leads on to the next level.</summary>
    private void HandOutGifts()
    {
        bool isHandedOver = OpenFirstDailyGift()
            || Profile.CheckGifts(BuyType.LevelGifts)
            || Profile.CheckGifts(BuyType.RoadGifts)
            || Profile.CheckRate()
            || Profile.CheckMiniGame();
        if (!isHandedOver)
            NextLevel();
    }

    private bool OpenFirstDailyGift()
    {
        if (Profile.Level <= GameManager.LevelsBeforeDailyGifts || !Prefs.GetBool(GameManager.Fixed.IS_FIRST_PLAY))
            return false;

        Prefs.SetBool(GameManager.Fixed.IS_FIRST_PLAY, false);
        if (!Profile.CheckGifts(BuyType.DailyGifts))
            return false;

        this.StartDelayMethod(DailyAdDelay, ShowInterstitial);
        return true;
    }
}
