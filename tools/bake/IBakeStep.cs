namespace Quorrel.Bake;

/// <summary>Checks or converts the files of one kind; what no step takes is packed as it is.</summary>
public interface IBakeStep
{
    /// <summary>It runs after the other steps, since it looks at what they have made.</summary>
    bool NeedsOthers => false;

    bool Takes(Asset asset);

    /// <summary>Adds what the game should get to the pak, working through <see cref="Bakery.ForEach"/>.</summary>
    void Bake(IReadOnlyList<Asset> assets, Bakery bakery);
}
