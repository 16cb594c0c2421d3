namespace Quorrel.Offline;

/// <summary>A placeholder banner or rectangle, which lies over the running game and stops touches.</summary>
internal sealed class PlaceholderAdView(AdStage stage, string format, Vector2 size, Action<RectNode> dress)
    : PlaceholderAdFormat(stage, format), IAdView
{
    private Func<Vector2>? topLeft;
    private RectNode? view;
    private bool isFilled;

    // A placeholder leads nowhere, so it reports no clicks.
    public event Action<AdInfo>? Clicked { add { } remove { } }

    public override AdUnitState State =>
        view is not null ? AdUnitState.Showing : isFilled ? AdUnitState.Ready : AdUnitState.Empty;

    private Vector2 Pixels => size * PlaceholderAds.Density;

    /// <summary>A view that is anchored to an edge loads by itself.</summary>
    public void Create(string adUnitId, BannerPosition position)
    {
        topLeft = () => (Screen.Size - Pixels) * new Vector2(0.5f, position == BannerPosition.Top ? 0 : 1);
        isFilled = Stage.ShowsAds && Stage.Fills(adUnitId);
        Load(adUnitId);
    }

    public void Create(string adUnitId, Vector2 topLeft)
    {
        this.topLeft = () => topLeft * PlaceholderAds.Density;
        isFilled = Stage.ShowsAds && Stage.Fills(adUnitId);
    }

    public void SetWidth(string adUnitId, float width) => size.X = width;

    // A placeholder covers all of its view, and never changes.
    public void SetBackground(string adUnitId, Color color) { }

    public void StopAutoRefresh(string adUnitId) { }

    public void Show(string adUnitId)
    {
        if (!isFilled || topLeft is null || view is not null)
            return;

        view = Stage.AddView(topLeft(), Pixels, dress);
        ReportImpression();
    }

    public void Hide(string adUnitId)
    {
        if (view is not null)
            Stage.RemoveView(view);
        view = null;
    }

    public void Destroy(string adUnitId)
    {
        Hide(adUnitId);
        (topLeft, isFilled) = (null, false);
    }
}
