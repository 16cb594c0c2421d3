namespace Quorrel.Profile;

/// <summary>An entry of the inventory.</summary>
public abstract class ItemInventory
{
    public TypeResources type;
    public int idItem;

    public abstract long Value { get; }

    public abstract void Add(long number);

    public abstract void Sub(long number);
}

/// <summary>An amount that never falls below zero.</summary>
public class ItemResources : ItemInventory
{
    public long value;

    public override long Value => value;

    public override void Add(long number) => value += number;

    public override void Sub(long number) => value = Math.Max(0, value - number);
}
