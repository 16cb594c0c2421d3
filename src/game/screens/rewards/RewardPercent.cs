/*
 * Adds a fixed step to the saved percentage each time it is enabled, and animates the bar to the
 * new value. The total is kept in GameManager, so it carries over between showings until a full
 * bar resets it.
 */
namespace Quorrel.Screens;

/// <summary>A bar that grows at every showing, and opens the skin reward window once it is full.</summary>
public sealed class RewardPercent : Component
{
    private const float FillSeconds = 2;

    public required Image percentRewardImg;

    /// <summary>Percentage points.</summary>
    public float fixPercentPerShow = 20;
    public required Label percentTxt;
    public required Node gift;
    public RewardBonusEvent? RewardBonusEvent;

    private float currentPercent;
    private Tween? filling;

    public void UpdatePercent(int value)
    {
        currentPercent += fixPercentPerShow;
        // Saved before the animation, so a fill that is cut short still counts. From 40, a step of
        // 20 stores 60 while the bar moves from 0.4 to 0.6.
        GameManager.Instance.RewardBonusPercent = currentPercent;
        filling?.Kill();
        filling = percentRewardImg
            .TweenFill(currentPercent / 100, FillSeconds)
            .OnUpdate(ShowPercent)
            .OnComplete(OpenIfFull);
    }

    protected override void OnEnable()
    {
        currentPercent = GameManager.Instance.RewardBonusPercent;
        percentRewardImg.FillAmount = currentPercent / 100;
        ShowPercent();
        UpdatePercent(0);
    }

    /// <summary>
    /// The cast drops the fraction, so a fill of 0.599 reads 59%.
    /// </summary>
    private void ShowPercent() => percentTxt.Text = ((int)(percentRewardImg.FillAmount * 100)).ToText() + "%";

    private void OpenIfFull()
    {
        if (currentPercent / 100 <= GameManager.GiftReachedPercent)
            return;

        // Only the saved total is cleared; currentPercent picks up the 0 at the next enabling.
        GameManager.Instance.RewardBonusPercent = 0;
        UIFrame.Instance.OpenWindow(ScreenIds.RewardedPopup);
    }
}
