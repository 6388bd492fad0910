namespace Quillane.Events;

/// <summary>The typed event bus: calls the listeners of an event's exact class at once, on the main thread.</summary>
public sealed class EventManager
{
    private static readonly PerRun<EventManager> instance = new(() => new());

    private readonly Dictionary<Type, IListenerList> delegates = [];

    public static EventManager Instance => instance.Value;

    public int DelegateLookupCount => delegates.Values.Sum(listeners => listeners.Count);

    /// <summary>Subscribes behind the others; a handler that is already subscribed keeps its one place.</summary>
    public void AddListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (!delegates.TryGetValue(typeof(T), out var listeners))
            delegates[typeof(T)] = listeners = new ListenerList<T>();
        ((ListenerList<T>)listeners).Add(del);
    }

    public void RemoveListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (delegates.TryGetValue(typeof(T), out var listeners))
            ((ListenerList<T>)listeners).Remove(del);
    }

    /// <summary>Calls those who are subscribed as the raise begins, in the order in which they subscribed.</summary>
    public void Raise(GameEvent e)
    {
        if (delegates.TryGetValue(e.GetType(), out var listeners))
            listeners.Raise(e);
    }
}
