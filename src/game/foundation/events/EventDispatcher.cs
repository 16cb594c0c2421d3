namespace Quorrel.Foundation;

/// <summary>Hears an event: who posted it, and its payload.</summary>
public delegate void EventListener(Component? sender, object? param);

/// <summary>The scene's event bus. It delivers at once, in the order in which the listeners registered.</summary>
public sealed class EventDispatcher : SingletonMono<EventDispatcher>
{
    private readonly Dictionary<EventID, List<Listener>> _listenersDict = [];

    public void RegisterListener(EventID eventID, EventListener callback) =>
        Register(eventID, callback, callback.Target);

    /// <summary>A listener that throws is logged and dropped, and the others are still called.</summary>
    public void PostEvent(EventID eventID, Component? sender, object? param = null)
    {
        if (!_listenersDict.TryGetValue(eventID, out List<Listener>? listeners))
            return;

        for (int i = 0, count = listeners.Count; i < Math.Min(count, listeners.Count); i++)
        {
            Listener listener = listeners[i];
            try
            {
                listener.Callback(sender, param);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                Drop(eventID, listeners, listener.Equals);
                i--;
                count--;
            }
        }
    }

    /// <summary>Drops every listener of the id, not only <paramref name="callback"/>.</summary>
    public void RemoveListener(EventID eventID, EventListener? callback) => _listenersDict.Remove(eventID);

    /// <summary>Drops the listeners whose owners have been destroyed.</summary>
    public void RemoveRedundancies()
    {
        foreach ((EventID eventID, List<Listener> listeners) in _listenersDict)
            Drop(eventID, listeners, listener => listener.IsRedundant);
    }

    public void ClearAllListener() => _listenersDict.Clear();

    /// <summary>The number of ids that are listened to.</summary>
    public int ListenerCount() => _listenersDict.Count;

    internal void Register(EventID eventID, EventListener callback, object? owner)
    {
        if (!_listenersDict.TryGetValue(eventID, out List<Listener>? listeners))
            _listenersDict[eventID] = listeners = [];
        listeners.Add(new Listener(callback, owner));
    }

    private void Drop(EventID eventID, List<Listener> listeners, Predicate<Listener> match)
    {
        listeners.RemoveAll(match);
        if (listeners.Count == 0 && _listenersDict.GetValueOrDefault(eventID) == listeners)
            _listenersDict.Remove(eventID);
    }

    private sealed class Listener(EventListener callback, object? owner)
    {
        public EventListener Callback => callback;

        public bool IsRedundant => owner is Component { IsAlive: false };
    }
}
