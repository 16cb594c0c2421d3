namespace Quorrel.Profile;

/// <summary>Amounts by id.</summary>
public sealed class UserResourceItem<T> : UserResourceInventory<T> where T : ItemResources, new()
{
    public override void SetValue(object valueSet) => itemCollections = (List<T>)valueSet;

    public override void AddValue(int id, long value)
    {
        if (GetItemById(id) is { } item)
            item.Add(value);
        else
            itemCollections.Add(new T { idItem = id, value = value });
        InvokeEventChange(id, value);
    }

    public override void SubValue(int id, long value)
    {
        if (GetItemById(id) is not { } item)
            return;

        item.Sub(value);
        InvokeEventChange(id, -value);
    }

    public override long GetValue(int id) => GetItemById(id)?.Value ?? 0;

    public void AddOrOverrideValue(int id, long value)
    {
        if (GetItemById(id) is not { } item)
        {
            AddValue(id, value);
            return;
        }

        item.value = value;
        InvokeEventChange(id, value);
    }
}
