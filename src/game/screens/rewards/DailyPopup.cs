namespace Quorrel.Screens;

/// <summary>The window that counts today towards the next login gift, and then moves on by itself.</summary>
public sealed class DailyPopup : AWindowController
{
    private const float FillSeconds = 1;
    private const float PauseSeconds = 2;

    public required Image rewardImg;
    public required Image percentImg;
    public required Label processTxt;

    /// <summary>The gift of the pass under way, which a covered window shows again when it returns.</summary>
    private int? giftIndex;

    private static GameManager Profile => GameManager.Instance;

    /// <summary>The first login day goes ahead of the gifts of a won level, which must still have their turn.</summary>
    public static bool OpenWaitingGift(BuyType type) =>
        GameStates.Instance.GameState == GameState.Win && Profile.CheckGifts(type);

    protected override void Awake()
    {
        base.Awake();
        this.RegisterListener(EventID.LoadLevel, () => giftIndex = null);
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        Analytics.PopupShow(UtilityGame.Daily);

        int index = giftIndex ??= Profile.LoginGiftOnShow;
        DataSkin gift = Profile.dayLogins[index];
        processTxt.Text = $"{Profile.LoginTimes.ToText()}/{gift.condition.ToText()} {Localization.Text("days")}";
        rewardImg.ShowAtNativeSize(gift.skin);

        int previous = index > 0 ? Profile.dayLogins[index - 1].condition : 0;
        float days = gift.condition - previous;
        float reached = (Profile.LoginTimes - previous) / days;
        StopPass();
        percentImg.FillAmount = reached - 1 / days;
        percentImg
            .TweenFill(reached, FillSeconds)
            .OnComplete(() => this.StartDelayMethod(PauseSeconds, () => MoveOn(gift, reached)));
    }

    protected override void WhileHiding() => StopPass();

    private void StopPass()
    {
        percentImg.Node.KillTweens();
        StopAllRoutines();
    }

    private void MoveOn(DataSkin gift, float reached)
    {
        giftIndex = null;
        Hide(animate: true);
        if (reached >= GameManager.GiftReachedPercent)
            Profile.ShowReward(gift);
        else if (!OpenWaitingGift(BuyType.LevelGifts) && !OpenWaitingGift(BuyType.RoadGifts))
            GameController.Instance.LoadLevel(isReplay: false);
    }
}
