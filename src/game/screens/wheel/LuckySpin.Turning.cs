namespace Quorrel.Screens;

// One spin. It is paid and counted as it starts and only shown later, so nothing that cuts it short can lose it.
public sealed partial class LuckySpin
{
    private const float PrizeSeconds = 2.5f;
    private const float PictureSeconds = 2;

    private bool isSpinRotate;
    private Routine? prizeWait;

    /// <summary>What the turning wheel has paid already.</summary>
    private Prize? comingPrize;

    /// <summary>A decoration of the bonus track, which is shown after the wheel's own prize.</summary>
    private Prize? comingBonus;

    public event Action? SpinStarted;

    /// <summary>From the start of a spin until its prize is put away.</summary>
    public bool IsSpinRotate
    {
        get => isSpinRotate;
        set
        {
            isSpinRotate = value;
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
        SpinStarted?.Invoke();
        DataLuckySpin row = Choose();
        comingPrize = Pay(row);
        Prefs.Flush();
        _spin.RotateSpin(Screens.Spin.AngleOf(row.slot), () => ShowReward(row));
        if (!isOpen)
            CutSpinShort();
    }

    public void ShowReward(DataLuckySpin dataLuckySpin)
    {
        SoundManager.PlaySound(SoundName.Win);
        ShowPrize(comingPrize ?? Pay(dataLuckySpin), PrizeSeconds);
        comingPrize = null;
        ShowBalance();
    }

    public void ShowReward(Sprite reward) => ShowPrize(new Prize(reward), PictureSeconds);

    public void CheckBonusReward()
    {
        ShowBalance();
        int spins = Profile.LuckySpinTimes = Profile.LuckySpinTimes.Plus(1);
        _processSpin.CurrentSpinTimes = spins;

        int bonus = Profile.Configs.DataBonusLuckySpins.GetIndexDataBonus(ProcessSpin.PlaceInCycle(spins));
        if (bonus < 0 || ProcessSpin.DecorationOf(bonus, spins) is not { } decoration)
            return;

        Profile.UnlockSkin(decoration);
        comingBonus = new Prize(decoration.skin);
        if (!IsSpinRotate)
            ShowBonus();
    }

    private Prize Pay(DataLuckySpin row)
    {
        List<int> positions = Profile.LuckySpinSkinIds;
        if (RewardItem.SkinOf(row, positions[row.slot - 1]) is { } skin)
        {
            positions[row.slot - 1]++;
            Profile.LuckySpinSkinIds = positions;
            Profile.SelectSkin(skin);
            return new Prize(skin.skin);
        }

        int coins = RewardItem.CoinsOf(row);
        Profile.UpdateGold(coins, isBuy: false);
        return new Prize(goldSr, coins);
    }

    private void ShowPrize(Prize prize, float seconds)
    {
        rewardImg.ShowAtNativeSize(prize.Picture);
        goldValueRewardTxt.SetShown(prize.Coins is not null);
        goldValueRewardTxt.Text = "+" + prize.Coins?.ToText();
        rewardGr.Show();
        prizeWait?.Stop();
        prizeWait = this.StartDelayMethod(seconds, PutPrizeAway);
    }

    private void ShowBonus()
    {
        if (comingBonus is { } bonus)
            ShowPrize(bonus, PrizeSeconds);
        comingBonus = null;
    }

    private void PutPrizeAway()
    {
        rewardGr.Hide();
        if (!IsSpinRotate || comingPrize is not null)
            return;

        IsSpinRotate = false;
        WatchFreeSpin();
        _spin.LoadReward();
        ShowBonus();
    }

    private void CutSpinShort()
    {
        if (comingPrize is not null)
            _spin.SkipToEnd();
        comingPrize = comingBonus = null;
        prizeWait?.Stop();
        PutPrizeAway();
    }

    private readonly record struct Prize(Sprite? Picture, int? Coins = null);
}
