namespace Quorrel.Offline;

/// <summary>Stands in for the app-open ad service.</summary>
internal sealed class PlaceholderAppOpenAds(AdStage stage) : IAppOpenSdk, IListedAdUnit
{
    public string Name { get; private set; } = "app-open";

    public AdUnitState State { get; private set; }

    public void Initialize() { }

    /// <summary>Placeholders that the player has switched off have no ad to give and nothing to report: such a
    /// load is never answered, so that the game neither shows an ad nor logs a load that failed.</summary>
    public Task<IAppOpenAd> LoadAsync(string adUnitId, ScreenOrientation orientation)
    {
        bool fills = stage.Request(adUnitId);
        (Name, State) = (adUnitId, fills && stage.ShowsAds ? AdUnitState.Ready : AdUnitState.Empty);

        var load = new TaskCompletionSource<IAppOpenAd>();
        if (!stage.ShowsAds)
            return load.Task;

        stage.Courier.Send(fills
            ? () => load.SetResult(new Ad(stage))
            : () => load.SetException(new InvalidOperationException("No fill")));
        return load.Task;
    }

    private sealed class Ad(AdStage stage) : IAppOpenAd
    {
        public event EventHandler? Presented;

        public event EventHandler<string>? FailedToPresent;

        public event EventHandler? ImpressionRecorded;

        public event EventHandler<AdValue>? Paid;

        public event EventHandler? Dismissed;

        public void Show() => stage.Present(new Showing(AdCardTemplates.Poster)
        {
            Shown = () => stage.Courier.Send(() =>
            {
                Presented?.Invoke(this, EventArgs.Empty);
                ImpressionRecorded?.Invoke(this, EventArgs.Empty);
                Paid?.Invoke(this, new AdValue("USD", Micros: 0));
            }),
            Failed = () => stage.Courier.Send(() => FailedToPresent?.Invoke(this, "The ad could not be displayed")),
            Closed = _ => stage.Courier.Send(() => Dismissed?.Invoke(this, EventArgs.Empty)),
        });
    }
}
