/*
 * Keeps one holder per resource family and routes reads and changes of the player's amounts
 * through it. InitResources needs GameManager's player record to be in place, because it hands a
 * list of that record to the holder; until it has run, amounts read as 0 and changes do nothing.
 * The overloads of AddResource and SubResource all end in Change, which finds the holder, applies
 * the change, logs a failure and saves on request.
 */
namespace Quorrel.Profile;

/// <summary>The registry of the player's resources, which keeps its amounts in the player record.</summary>
public sealed class ResourcesUtil : SingletonMonoDontDestroy<ResourcesUtil>
{
    private readonly Dictionary<TypeResources, UserResource> resourceDict = [];

    public void InitResources()
    {
        UserResource holder = CreateOrGetResource<UserResourceItem<ItemResources>>(TypeResources.Resources);
        // The holder works on this same list, not on a copy, so later changes land in the player
        // record itself. If the record is replaced, the holder keeps the old list until this
        // method runs again.
        holder.SetValue(GameManager.Instance.dataCreatePlayer.Inventory.resources);
        // Assigned rather than added, so a second call does not post ChangeGold twice for one
        // change.
        holder.eventChangeValue = (id, _) =>
        {
            if (id == (int)TypeResourcesValue.Gold)
                this.PostEvent(EventID.ChangeGold);
        };
    }

    public bool ContainStat(TypeResources statType) => resourceDict.ContainsKey(statType);

    public UserResource? GetResource(TypeResources resourceType)
    {
        UserResource? holder = resourceDict.GetValueOrDefault(resourceType);
        holder?.type = resourceType;
        return holder;
    }

    public T? GetResource<T>(TypeResources type) where T : UserResource => GetResource(type) as T;

    public T CreateResource<T>(TypeResources resourceType) where T : UserResource, new()
    {
        var holder = new T { type = resourceType };
        resourceDict[resourceType] = holder;
        return holder;
    }

    /// <summary>
    /// A holder of another class fails the cast and counts as missing, so a new one with an empty
    /// list replaces it.
    /// </summary>
    public T CreateOrGetResource<T>(TypeResources resourceType) where T : UserResource, new() =>
        GetResource<T>(resourceType) ?? CreateResource<T>(resourceType);

    public long GetResource(TypeResourcesValue type) => AmountOf(TypeResources.Resources, (int)type);

    public long GetResourceGold() => GetResource(TypeResourcesValue.Gold);

    /// <summary>Whether the player holds at least so much.</summary>
    public bool CheckResource(TypeResources type, int id, long value) =>
        type == TypeResources.None || AmountOf(type, id) >= value;

    public bool CheckResource(Item item) => CheckResource(item.type, item.id, item.value);

    public void AddResource(TypeResources resourcesType, int id, long value, bool save) =>
        Change(resourcesType, holder => holder.AddValue(id, value), save);

    public void AddResource(List<Item> items, string source, bool isBuy, bool isSave)
    {
        // Each item is a change of its own, so one that fails does not stop those after it.
        foreach (Item item in items)
            AddResource(item, source, isBuy, isSave);
    }

    public void AddResource(Item item, string source, bool isBuy, bool isSave) =>
        AddResource(item.type, item.id, item.value, source, isBuy, isSave);

    /// <summary>A gain with a source is always saved.</summary>
    public void AddResource(TypeResources resourcesType, int id, long value, string source, bool isBuy, bool isSave) =>
        AddResource(resourcesType, id, value, save: true);

    /// <summary>
    /// Does not refuse an amount the player lacks: taking 50 from 30 gold leaves 0. A purchase has
    /// to ask CheckResource first.
    /// </summary>
    public void SubResource(TypeResources type, int id, long value, bool save) =>
        Change(type, holder => holder.SubValue(id, value), save);

    public void SubResource(Item item, string source, string sourceId, bool save) =>
        SubResource(item.type, item.id, item.value, save);

    public void SubResource(
        TypeResources type, int idItemOrIdInventory, long value, string source, string sourceId, bool save) =>
        SubResource(type, idItemOrIdInventory, value, save);

    private long AmountOf(TypeResources type, int id) => GetResource(type)?.GetValue(id) ?? 0;

    private void Change(TypeResources type, Action<UserResource> change, bool save)
    {
        if (GetResource(type) is not { } holder)
            return;

        // Some holders and items throw NotImplementedException on a change. That ends here as a
        // warning, and the save is skipped.
        try
        {
            change(holder);
        }
        catch (Exception error)
        {
            Log.Warning($"The resources of {type} were not changed: {error.Message}");
            return;
        }

        // Outside the try, so that an error while saving reaches the caller and is not logged as a
        // failed change.
        if (save)
            GameManager.Instance.SaveDataCreatePlayer();
    }
}
