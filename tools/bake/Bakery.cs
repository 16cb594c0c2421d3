using System.Collections.Concurrent;

namespace Quorrel.Bake;

/// <summary>Hands each asset to its step, and gathers what they make and what they find wrong.</summary>
public sealed class Bakery(BakeCache cache)
{
    private readonly IBakeStep[] steps =
    [
        new ArtStep(),
        new SoundStep(),
    ];

    private readonly ConcurrentBag<AssetFault> faults = [];

    public BakeCache Cache => cache;

    public Pak Pak { get; } = new();

    public IReadOnlyList<AssetFault> Faults => [.. faults.OrderBy(fault => fault.Path).ThenBy(fault => fault.Line)];

    public void Bake(IEnumerable<Asset> assets) =>
        Parallel.ForEach(assets.GroupBy(asset => steps.FirstOrDefault(step => step.Takes(asset))), group =>
        {
            if (group.Key is { } step)
                step.Bake([.. group], this);
            else
                ForEach(group, asset => Pak.Add(asset.Path, asset.Bytes));
        });

    /// <summary>Works on assets in parallel; an exception becomes a fault of its asset and the others go on.</summary>
    public void ForEach(IEnumerable<Asset> assets, Action<Asset> bake) =>
        Parallel.ForEach(assets, asset => Try(asset, () => bake(asset)));

    /// <summary>Does one piece of work, and blames an asset if it throws.</summary>
    public void Try(Asset asset, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            int line = error is AssetException known ? known.Line : 1;
            faults.Add(new AssetFault(asset.Path, line, error.Message.ReplaceLineEndings(" ")));
        }
    }
}
