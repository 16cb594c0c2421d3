namespace Quorrel.Profile;

// Gifts for clearing levels.
public sealed partial class GameManager
{
    /// <summary>The bar counts as full from here.</summary>
    public const float GiftReachedPercent = 0.95f;

    private const float NextLevelGiftDelay = 0.5f;

    private int targetRewardLevel;

    /// <summary>The index of the next gift in <see cref="levelGifts"/>.</summary>
    public int TargetRewardLevel
    {
        get => targetRewardLevel;
        set => Prefs.SetInt(Fixed.TARGET_REWARD_LEVEL, targetRewardLevel = value);
    }

    private bool HasLevelGiftAhead => TargetRewardLevel < levelGifts.Count;

    /// <summary>The way to the next gift before (X) and after (Y) the current level. A full bar grants it.</summary>
    public Vector2 GetPercentRewardLevel()
    {
        if (!HasLevelGiftAhead)
            return Vector2.Zero;

        int to = levelGifts[TargetRewardLevel].condition;
        int from = LevelOfGiftBefore(to);
        float levels = to - from;
        float current = (Level - from) / levels;
        CheckPercent(current);

        // After lost preferences the level can lie before the last gift that was given.
        return Vector2.Max(Vector2.Zero, new Vector2((Level - from - 1) / levels, current));
    }

    public void CheckPercent(float percent)
    {
        if (percent < GiftReachedPercent)
            return;

        DataSkin gift = levelGifts[TargetRewardLevel];
        AddIdLockSkin(gift.skinId);
        Grant(gift);
    }

    /// <summary>
    /// Looks in the catalogue, because the list forgets the gifts of earlier launches. A bar that then ran from
    /// level 0 would be full a level early.
    /// </summary>
    private int LevelOfGiftBefore(int level)
    {
        // A loop and not a query, which would be compiled only in the frame that first shows the bar.
        int? before = null;
        foreach (DataSkin skin in Configs.DataSkins.Datas)
        {
            int condition = skin.condition + FeatureLevelUnlock;
            if (skin.buyType == SkinSource.Level && condition < level)
                before = Math.Max(before ?? condition, condition);
        }

        return before ?? 0;
    }

    private void ReadLevelGifts() => targetRewardLevel = ReadCount(Fixed.TARGET_REWARD_LEVEL);

    private void BeginLevelGifts() => TargetRewardLevel = 0;

    private bool CheckLevelGift()
    {
        if (!HasLevelGiftAhead || Level != levelGifts[TargetRewardLevel].condition + 1)
            return false;

        ShowReward(levelGifts[TargetRewardLevel]);
        this.StartDelayMethod(NextLevelGiftDelay, () => TargetRewardLevel++);
        return true;
    }

    private void GrantPassedLevelGifts()
    {
        for (int i = 0; i < levelGifts.Count; i++)
        {
            TargetRewardLevel = i;
            if (levelGifts[i].condition + FeatureLevelUnlock >= Level)
                return;
            Grant(levelGifts[i]);
        }

        // With every gift behind the player there is none to aim at, and no bar to show.
        TargetRewardLevel = levelGifts.Count;
    }
}
