/*
 * Works directly on the list given to SetValue, which must come first because it also decides
 * whether the artifacts stack, and it raises no change event.
 */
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
        // A fresh instance is asked because the list may be empty.
        isCanStack = new T().IsCanStack;
    }

    public override void AddValue(int idAdd, long valueAdd)
    {
        if (!isCanStack)
            return;

        if (GetItemById(idAdd) is { } item)
        {
            item.Add(valueAdd);
            // With a limit of 10, adding 5 to 8 fragments gives 13, cut back to 10.
            item.fragment = Math.Min(item.fragment, limitStackCount);
        }
        else
        {
            itemCollections.Add(new T { idItem = idAdd, fragment = (int)valueAdd });
        }
    }

    public override void SubValue(int idSub, long valueSub)
    {
        if (GetItemById(idSub) is { IsCanStack: true } item)
            item.Sub(valueSub);
    }

    /// <summary>
    /// Copies that do not stack have separate entries, so their fragments are summed: 2 and 3 give
    /// 5.
    /// </summary>
    public override long GetValue(int id) => isCanStack
        ? GetItemById(id)?.Value ?? 0
        : itemCollections.Where(item => item.idItem == id).Sum(item => item.Value);
}
