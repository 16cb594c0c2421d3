namespace Quorrel.Foundation;

/// <summary>Lets any component post and listen on the scene's event bus.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component sender, EventID eventID, EventListener callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    /// <summary>Listens without a care for the payload.</summary>
    public static void RegisterListener(this Component sender, EventID eventID, Action callback) =>
        EventDispatcher.Instance.Register(eventID, (_, _) => callback(), callback.Target);

    /// <summary>Listens for a payload of this type. Any other fails inside the listener.</summary>
    public static void RegisterListener<T>(this Component sender, EventID eventID, Action<T> callback) =>
        EventDispatcher.Instance.Register(eventID, (_, param) => callback((T)param!), callback.Target);

    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, sender, param);

    /// <summary>Drops every listener of the id, also those of other components.</summary>
    public static void RemoveEvent(this Component sender, EventID eventID) =>
        EventDispatcher.Instance.RemoveListener(eventID, null);
}
