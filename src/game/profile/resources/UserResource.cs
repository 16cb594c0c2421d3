namespace Quorrel.Profile;

/// <summary>Holds the player's amounts of one family of resources.</summary>
public abstract class UserResource
{
    public TypeResources type;

    /// <summary>Is told the id and the amount of a change.</summary>
    [NonSerialized]
    public Action<int, long>? eventChangeValue;

    public abstract void SetValue(object valueSet);

    public abstract void AddValue(int idAdd, long valueAdd);

    public abstract void SubValue(int idSub, long valueSub);

    public abstract long GetValue(int id);

    public void InvokeEventChange(int id, long value) => eventChangeValue?.Invoke(id, value);
}

/// <summary>A holder that keeps a list of inventory entries, and leaves their arithmetic to its subclasses.</summary>
public class UserResourceInventory<T> : UserResource where T : ItemInventory
{
    public List<T> itemCollections = [];

    public virtual List<T> CollectionsValue => itemCollections;

    public override void SetValue(object valueSet) => throw new NotImplementedException();

    public override void AddValue(int idAdd, long valueAdd) => throw new NotImplementedException();

    public override void SubValue(int idSub, long valueSub) => throw new NotImplementedException();

    public override long GetValue(int id) => throw new NotImplementedException();

    public T? GetItemById(int id) => itemCollections.Find(item => item.idItem == id);
}
