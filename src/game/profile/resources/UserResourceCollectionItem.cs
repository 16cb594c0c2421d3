namespace Quorrel.Profile;

/// <summary>Artifacts by id. Only those that stack can be added to or taken from.</summary>
public sealed class UserResourceCollectionItem<T> : UserResourceInventory<T> where T : ItemArtifact, new()
{
    public int limitStackCount = int.MaxValue;
    public bool isCanStack;

    public override void SetValue(object valueSet)
    {
        itemCollections = (List<T>)valueSet;
        foreach (T item in itemCollections)
            item.type = type;
        isCanStack = new T().IsCanStack;
    }

    public override void AddValue(int id, long value)
    {
        if (!isCanStack)
            return;

        if (GetItemById(id) is { } item)
        {
            item.Add(value);
            item.fragment = Math.Min(item.fragment, limitStackCount);
        }
        else
        {
            itemCollections.Add(new T { idItem = id, fragment = (int)value });
        }
    }

    public override void SubValue(int id, long value)
    {
        if (GetItemById(id) is { IsCanStack: true } item)
            item.Sub(value);
    }

    public override long GetValue(int id) => isCanStack
        ? GetItemById(id)?.Value ?? 0
        : itemCollections.Where(item => item.idItem == id).Sum(item => item.Value);
}
