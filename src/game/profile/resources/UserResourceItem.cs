/*
 * Changes the list given to SetValue in place and raises the change event after each change, so
 * that listeners already read the new amount.
 */
namespace Quorrel.Profile;

/// <summary>Amounts by id.</summary>
public sealed class UserResourceItem<T> : UserResourceInventory<T> where T : ItemResources, new()
{
    public override void SetValue(object valueSet) => itemCollections = (List<T>)valueSet;

    public override void AddValue(int idAdd, long valueAdd)
    {
        if (GetItemById(idAdd) is { } item)
            item.Add(valueAdd);
        else
            itemCollections.Add(new T { idItem = idAdd, value = valueAdd });
        InvokeEventChange(idAdd, valueAdd);
    }

    public override void SubValue(int idSub, long valueSub)
    {
        if (GetItemById(idSub) is not { } item)
            return;

        item.Sub(valueSub);
        // Reports the amount asked for, not the amount taken: 50 from 30 leaves 0 but reports -50.
        InvokeEventChange(idSub, -valueSub);
    }

    public override long GetValue(int id) => GetItemById(id)?.Value ?? 0;

    public void AddOrOverrideValue(int id, long value)
    {
        if (GetItemById(id) is not { } item)
        {
            // AddValue raises the event itself, hence the return.
            AddValue(id, value);
            return;
        }

        item.value = value;
        // Here the event carries the new total, not the difference.
        InvokeEventChange(id, value);
    }
}
