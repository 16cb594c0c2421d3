namespace Quorrel.Screens;

/// <summary>The window of a won level: it advances the level, pays the reward and leads on to the next one.</summary>
public sealed partial class CompletePopup : AWindowController
{
    private const int LastReportedLevel = 10;
    private const float FillSeconds = 0.5f;

    public required Button claimRewardBtn;
    public required Button claimBtn;
    public required Image percent;
    public required Image reward;
    public required Label goldReward;
    public required Label goldBonus;
    public required Label percenRewardTxt;
    public required Label unlockTxt;
    public required CanvasGroup[] _canvasGroups;
    public required Template _goldenEnd;
    public int countGold = 14;
    public int valueMulti = 3;
    public required Node levelGiftBlock;
    public required TimeMulti _timeMulti;
    public required RectNode mrecTransform;

    private int rewardValue;
    private int valueBonus;
    private int currentLevel;
    private bool isShowRewarded;
    private bool isClaimed;

    /// <summary>The level gift's progress before (x) and after (y) this level.</summary>
    private Vector2 percentReward;

    /// <summary>This win has been counted. The window may come back from the history, but the win does not.</summary>
    private bool hasAdvanced;

    public static bool HasMultiplier => Profile.TestSegmentValue == TestValues.Multiplier;

    private static GameManager Profile => GameManager.Instance;

    /// <summary>Its balance takes the reward in only when the coins fly.</summary>
    private static HomeTimeline? Hud => Scenes.Find<HomeTimeline>();

    public void UpdateData()
    {
        if (hasAdvanced)
            return;

        hasAdvanced = true;
        isClaimed = false;
        SetOpacity(1);

        rewardValue = Profile.Levels.LevelDatas[GameController.Instance.Levelid - 1].coinBonus;
        valueBonus = rewardValue * valueMulti;
        goldReward.Text = "+" + rewardValue.ToText();
        goldBonus.Text = "+" + valueBonus.ToText();

        percentReward = Profile.GetPercentRewardLevel();
        percent.FillAmount = percentReward.X;
        ShowPercent();

        AdvanceLevel();
        ShowNextGift();
    }

    public void UpdatePercent()
    {
        CheckTestSegment();
        percent.TweenFill(percentReward.Y, FillSeconds).OnUpdate(ShowPercent);
    }

    public void CheckTestSegment()
    {
        if (HasMultiplier && !isClaimed)
            _timeMulti.OnShow(goldBonus, rewardValue, valueBonus);
    }

    /// <summary>From the window's middle with y up, to pixels from the screen's top left.</summary>
    public Vector2 ConvertCanvasToScreenSafeArea(Vector2 canvasPosition)
    {
        Box safe = Screen.SafeArea;
        return safe.Center + canvasPosition with { Y = -canvasPosition.Y } / ((RectNode)Node).Size * safe.Size;
    }

    protected override void Awake()
    {
        base.Awake();
        claimRewardBtn.AddListener(ClaimReward);
        claimBtn.AddListener(() =>
        {
            Analytics.ButtonClick(UtilityGame.ButtonClaimComplete);
            Claim(rewardValue);
        });
        this.RegisterListener(EventID.LoadLevel, () => hasAdvanced = false);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Complete);
        if (hasAdvanced)
            return;

        _timeMulti.Hide();
        if (Profile.Segment.HasMrec)
            AdsManager.Instance.ShowMRecAds(ConvertCanvasToScreenSafeArea(mrecTransform.AnchoredPosition));
    }

    /// <summary>
    /// The win and its plain reward are saved together, so that no way out of the window loses either.
    /// </summary>
    private void AdvanceLevel()
    {
        currentLevel = Profile.Level;
        Profile.Level = currentLevel + 1;
        Hud?.HoldBackGold(rewardValue);
        Profile.UpdateGold(rewardValue, isBuy: false);
        isShowRewarded = false;
        if (currentLevel > LastReportedLevel)
            return;

        Analytics.EventCompleteLevel(currentLevel);
        AttributionTrackingBase.Instance.EventCompleteLevel(currentLevel);
    }

    private void ShowNextGift()
    {
        bool isReached = percentReward.Y >= GameManager.GiftReachedPercent;
        unlockTxt.Text = Localization.Text(isReached ? "unlocked" : "next_unlock");

        bool hasGift = Profile.TargetRewardLevel < Profile.levelGifts.Count;
        levelGiftBlock.SetShown(hasGift);
        if (!hasGift)
            return;

        reward.Sprite = Profile.levelGifts[Profile.TargetRewardLevel].skin;
        reward.SetNativeSize();
    }

    private void ShowPercent() => percenRewardTxt.Text = ((int)(percent.FillAmount * 100)).ToText() + "%";

    private void SetOpacity(float alpha)
    {
        foreach (CanvasGroup group in _canvasGroups)
            group.Alpha = alpha;
    }
}
