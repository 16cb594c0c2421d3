using System.Collections.Concurrent;

namespace Quorrel.Bake;

/// <summary>Hands each asset to its step, and gathers what they make and what they find wrong.</summary>
public sealed class Bakery(BakeCache cache)
{
    private readonly IBakeStep[] steps =
    [
        new ArtStep(),
        new SoundStep(),
        new TableStep(),
        new TextStep(),
        new LevelStep(),
        new JsonStep(),
        new FontStep(),
    ];

    private readonly ConcurrentBag<AssetFault> faults = [];
    private List<Asset> sources = [];

    public BakeCache Cache => cache;

    public Pak Pak { get; } = new();

    public IReadOnlyList<AssetFault> Faults => [.. faults.OrderBy(fault => fault.Path).ThenBy(fault => fault.Line)];

    public void Bake(IEnumerable<Asset> assets)
    {
        sources = [.. assets];
        ILookup<IBakeStep?, Asset> groups = sources.ToLookup(asset => steps.FirstOrDefault(step => step.Takes(asset)));
        ForEach(groups[null], asset => Pak.Add(asset.Path, asset.Bytes));
        IEnumerable<IGrouping<bool, IBakeStep>> rounds =
            steps.Where(groups.Contains).GroupBy(step => step.NeedsOthers).OrderBy(round => round.Key);
        foreach (IGrouping<bool, IBakeStep> round in rounds)
            Parallel.ForEach(round, step => step.Bake([.. groups[step]], this));
    }

    /// <summary>Any asset of this bake as it was authored, whichever step takes it.</summary>
    public Asset? Find(string path) => sources.Find(asset => asset.Path == path);

    /// <summary>Blames a line of an asset unless a rule holds.</summary>
    public void Require(bool holds, Asset asset, int line, string message)
    {
        if (!holds)
            faults.Add(new AssetFault(asset.Path, line, message));
    }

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
