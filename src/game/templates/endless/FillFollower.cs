namespace Quorrel.Templates;

/// <summary>Keeps one image filled as far as another.</summary>
public sealed class FillFollower : Component
{
    public required Image Leader { get; init; }

    public required Image Follower { get; init; }

    protected override void Update() => Follower.FillAmount = Leader.FillAmount;
}
