/*
 * Gives the revive offer its classic-level outcomes and a tip. The base class runs the countdown
 * and the video, and calls Revive or GiveUp once this window is on top. Other code leaves a tip in
 * TipsData beforehand, and opening the window takes it.
 */
namespace Quorrel.Screens;

/// <summary>The revive window of a classic level.</summary>
public sealed class ContinuePopup : ReviveWindow
{
    private const string LoseResult = "lose";

    public required Label tipText;

    /// <summary>The tip of the zone that the cat is in, which the next revive window shows once.</summary>
    public static ref TipsData TipsData => ref App.Current.State<TipSlot>().Tip;

    protected override string AdLocation => UtilityGame.Continue;

    public override void Continue()
    {
        // Freezes the ring before the video is requested, so it cannot run out and give up
        // meanwhile. With no ad to show, the countdown goes on.
        if (AdsManager.Instance.HaveAds())
            _timeValid.IsEnd = true;
        base.Continue();
    }

    public void InitTips()
    {
        tipText.Text = TipsData.hasCustomTips ? Localization.Labelled("tips", TipsData.tips) : "";
        if (TipsData.hasCustomTips)
            TipsData = new TipsData();
    }

    protected override void OnPropertiesSet()
    {
        base.OnPropertiesSet();
        InitTips();
    }

    protected override void Revive()
    {
        GameController.Instance.Continue();
        UIFrame.Instance.CloseCurrentWindow();
    }

    protected override void GiveUp()
    {
        int level = Profile.Level;
        Profile.IsRoadRewarded = false;
        this.PostEvent(EventID.ShowUIRoadGift, false);
        Analytics.EventStageEnd(level, winState: 0, numberStar: 0);
        CharacterController.Instance.OnLose();
        // Raised before ReportLoss, so the reports include this loss: a count of 0 is sent as 1.
        Profile.CountRetry = Profile.CountRetry.Plus(1);
        ReportLoss(level);

        // Closes this window while it is still the current one; after OpenWindow, the call would
        // hit the lose popup.
        UIFrame.Instance.CloseCurrentWindow();
        UIFrame.Instance.OpenWindow(ScreenIds.LosePopup);
        AdsManager.Instance.ShowInterstitialAds("lose_level", "");
    }

    private static void ReportLoss(int level)
    {
        Analytics.EventLevelCheck(BrimEventName.LEVEL_LOSE, level, Profile.CountRetry);
        Analytics.EventLevelEnd(
            level, Profile.CountRetry, LoseResult, TrackingHelper.ingameActionCount, TrackingHelper.InGameDuration());
        TrackingManager.FailLevel(level, nameof(GameMode.Classic));
        TrackingManager.CustomEvent(BrimEventName.LEVEL_END, new Dictionary<string, string>
        {
            [BrimParamNames.LEVEL_ID] = level.ToText(),
            [BrimParamNames.RESULT] = LoseResult,
        });
    }

    private sealed class TipSlot
    {
        /// <summary>
        /// A field, because TipsData returns a reference to it, which a property could not give.
        /// </summary>
        public TipsData Tip = new();
    }
}
