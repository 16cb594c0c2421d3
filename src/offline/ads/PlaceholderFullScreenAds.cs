namespace Quorrel.Offline;

/// <summary>Placeholder interstitials or rewarded videos. One stays ready until it is on the screen.</summary>
internal sealed class PlaceholderFullScreenAds(AdStage stage, string format, bool isRewarded = false)
    : PlaceholderAdFormat(stage, format), IFullScreenAds
{
    private bool isAskedFor;
    private bool isRewardReported;

    public event Action? DisplayFailed;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public override AdUnitState State => IsReady(Name) ? AdUnitState.Ready : AdUnitState.Empty;

    protected override bool IsIndispensable => isRewarded;

    public bool IsReady(string adUnitId) => IsLoaded && Stage.Options.Ads != AdOutcome.None;

    public void Show(string adUnitId, string? placement = null)
    {
        if (!IsReady(adUnitId) || isAskedFor)
            return;

        if (!Stage.ShowsAds)
        {
            UseUp();
            ReportClose(wasWatched: true);
            return;
        }

        (isAskedFor, isRewardReported) = (true, false);
        Stage.Present(new Showing(isRewarded ? AdCardTemplates.Video : AdCardTemplates.Poster)
        {
            Shown = () =>
            {
                UseUp();
                ReportImpression();
            },
            Failed = () =>
            {
                UseUp();
                Stage.Courier.Send(() => DisplayFailed?.Invoke());
            },
            Earned = ReportEarned,
            Closed = ReportClose,
        });
    }

    private void UseUp() => IsLoaded = isAskedFor = false;

    /// <summary>As a real service does, once the card says so, unless a test wants it after the close.</summary>
    private void ReportEarned()
    {
        if (!isRewarded || Stage.Options.RewardsLate)
            return;

        isRewardReported = true;
        Stage.Courier.Send(() => RewardReceived?.Invoke());
    }

    /// <summary>A reward not yet reported travels with the close, so that no frame can come between them.</summary>
    private void ReportClose(bool wasWatched)
    {
        Action? reward = isRewarded && wasWatched && !isRewardReported ? RewardReceived : null;
        if ((Stage.Options.RewardsLate ? Hidden + reward : reward + Hidden) is { } report)
            Stage.Courier.Send(report);
    }
}
