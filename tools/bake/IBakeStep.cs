namespace Quorrel.Bake;

/// <summary>Checks or converts the files of one kind; what no step takes is packed as it is.</summary>
public interface IBakeStep
{
    bool Takes(Asset asset);

    /// <summary>Adds what the game should get to the pak, working through <see cref="Bakery.ForEach"/>.</summary>
    void Bake(IReadOnlyList<Asset> assets, Bakery bakery);
}
