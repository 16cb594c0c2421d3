namespace Quorrel.Profile;

/// <summary>An item that has a level and is collected in fragments.</summary>
public abstract class ItemArtifact : ItemInventory
{
    public int idOnInventory;
    public int fragment;
    public int level = 1;

    public override long Value => fragment;

    public abstract bool IsCanStack { get; }
}

/// <summary>An artifact whose copies share one entry.</summary>
public sealed class ItemStack : ItemArtifact
{
    public override bool IsCanStack => true;

    public override void Add(long number) => fragment += (int)number;

    public override void Sub(long number) => fragment -= (int)number;
}

/// <summary>An artifact whose copies each have an entry, so that there is no amount to change.</summary>
public sealed class ItemDistinc : ItemArtifact
{
    public override bool IsCanStack => false;

    public override void Add(long number) => throw new NotImplementedException();

    public override void Sub(long number) => throw new NotImplementedException();
}
