namespace Quorrel.Screens;

// One spin, from the draw to the prize. However it ends, it pays once and is counted once.
public sealed partial class LuckySpin
{
    private const float PrizeSeconds = 2.5f;
    private const float PictureSeconds = 2;

    /// <summary>The slot that the wheel is turning to.</summary>
    private DataLuckySpin? unpaid;
    private Routine? prizeWait;

    /// <summary>Raised once for each spin, after its prize has been shown.</summary>
    public event Action? SpinFinished;

    /// <summary>From the start of a spin until its prize is put away.</summary>
    public bool IsSpinRotate
    {
        get;
        set
        {
            field = value;
            closeBtn.Interactable = !value;
            spinBtn.Interactable = !value && FreeSpinWait <= TimeSpan.Zero;
            videoSpin.Interactable = !value && spinGet > 0;
        }
    }

    /// <param name="draw">From 0 to 1.</param>
    public static DataLuckySpin Choose(DataLuckySpin[] rows, float draw)
    {
        float rest = draw * rows.Sum(row => row.rate);
        foreach (DataLuckySpin row in rows)
        {
            if (rest < row.rate)
                return row;
            rest -= row.rate;
        }

        return rows[^1];
    }

    public DataLuckySpin Choose() => Choose(Profile.Configs.DataLuckySpins.Datas, Rng.Value);

    public void Spin()
    {
        // A video pays a few frames after it closes: by then another spin may have begun, or the window have gone.
        CutSpinShort();
        IsSpinRotate = true;
        DataLuckySpin row = Choose();
        unpaid = row;
        _spin.RotateSpin(Screens.Spin.AngleOf(row.slot), () => ShowReward(row));
        if (!isOpen)
            CutSpinShort();
    }

    public void ShowReward(DataLuckySpin dataLuckySpin)
    {
        unpaid = null;
        SoundManager.PlaySound(SoundName.Win);

        List<int> positions = Profile.LuckySpinSkinIds;
        int index = dataLuckySpin.slot - 1;
        if (RewardItem.SkinOf(dataLuckySpin, positions[index]) is { } skin)
        {
            positions[index]++;
            Profile.LuckySpinSkinIds = positions;
            Profile.SelectSkin(skin);
            ShowPrize(skin.skin, coins: null, PrizeSeconds);
        }
        else
        {
            int coins = RewardItem.CoinsOf(dataLuckySpin);
            Profile.Gold += coins;
            ShowBalance();
            ShowPrize(goldSr, coins, PrizeSeconds);
        }
    }

    public void ShowReward(Sprite reward) => ShowPrize(reward, coins: null, PictureSeconds);

    public void CheckBonusReward()
    {
        ShowBalance();
        int spins = ++Profile.LuckySpinTimes;
        _processSpin.CurrentSpinTimes = spins;

        int bonus = Profile.Configs.DataBonusLuckySpins.GetIndexDataBonus(ProcessSpin.PlaceInCycle(spins));
        if (bonus < 0 || ProcessSpin.DecorationOf(bonus, spins) is not { } decoration)
            return;

        Profile.UnlockSkin(decoration);
        ShowPrize(decoration.skin, coins: null, PrizeSeconds);
    }

    protected override void OnAppQuit() => CutSpinShort();

    private void ShowPrize(Sprite? picture, int? coins, float seconds)
    {
        rewardImg.ShowAtNativeSize(picture);
        goldValueRewardTxt.SetShown(coins is not null);
        goldValueRewardTxt.Text = "+" + coins?.ToText();
        rewardGr.Show();
        prizeWait?.Stop();
        prizeWait = this.StartDelayMethod(seconds, PutPrizeAway);
    }

    private void PutPrizeAway()
    {
        rewardGr.Hide();
        if (!IsSpinRotate || unpaid is not null)
            return;

        IsSpinRotate = false;
        WatchFreeSpin();
        _spin.LoadReward();
        SpinFinished?.Invoke();
    }

    private void CutSpinShort()
    {
        if (unpaid is not null)
            _spin.SkipToEnd();
        prizeWait?.Stop();
        PutPrizeAway();
    }
}
