/*
 * Settles the outcome of a load at once, but announces it only when the courier delivers the
 * report, so Load itself raises no event.
 */
namespace Quorrel.Offline;

/// <summary>Loads placeholders of one format, which earn nothing.</summary>
internal abstract class PlaceholderAdFormat(AdStage stage, string format) : IAdFormat, IListedAdUnit
{
    private string? adUnit;

    public event Action<AdInfo>? Loaded;

    public event Action? LoadFailed;

    public event Action<AdInfo>? RevenuePaid;

    public string Name => adUnit ?? format;

    public abstract AdUnitState State { get; }

    protected AdStage Stage => stage;

    /// <summary>
    /// Volatile because the courier's report, which may run on another thread, writes it while the
    /// game reads it.
    /// </summary>
    protected bool IsLoaded { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    /// <summary>Whether it loads even though placeholder ads are switched off.</summary>
    protected virtual bool IsIndispensable => false;

    private AdInfo Info => new(Name, format, "Placeholder", Revenue: 0);

    public void Load(string adUnitId)
    {
        adUnit = adUnitId;
        // Request stands first so that it is made even while placeholder ads are off.
        bool fills = stage.Request(adUnitId) && (stage.ShowsAds || IsIndispensable);
        stage.Courier.Send(() =>
        {
            // Set before the event, so that a handler of Loaded already finds it true.
            IsLoaded = fills;
            if (fills)
                Loaded?.Invoke(Info);
            else
                LoadFailed?.Invoke();
        });
    }

    protected void ReportImpression() => stage.Courier.Send(() => RevenuePaid?.Invoke(Info));
}
