namespace Quillane.Events;

/// <summary>The listeners of one event class, as the bus sees them.</summary>
internal interface IListenerList
{
    int Count { get; }

    void Raise(GameEvent e);
}

/// <summary>
/// The listeners of one event class. Every unit on the field comes and goes here, often in the middle of a raise, so
/// nothing is copied: a leaver is stamped with the moment it left, and swept out once no raise is under way.
/// </summary>
internal sealed class ListenerList<T> : IListenerList where T : GameEvent
{
    private const long NotLeft = long.MaxValue;

    private readonly List<(EventDelegate<T> Handler, long LeftAt)> entries = [];
    private readonly Dictionary<EventDelegate<T>, int> delegateLookup = [];
    private long departures;
    private int raisesUnderWay;

    public int Count => delegateLookup.Count;

    public void Add(EventDelegate<T> handler)
    {
        if (delegateLookup.TryAdd(handler, entries.Count))
            entries.Add((handler, NotLeft));
    }

    public void Remove(EventDelegate<T> handler)
    {
        if (!delegateLookup.Remove(handler, out var index))
            return;

        entries[index] = (handler, ++departures);
        SweepIfHalfEmpty();
    }

    public void Raise(GameEvent e)
    {
        var (typed, count, began) = ((T)e, entries.Count, departures);
        raisesUnderWay++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var (handler, leftAt) = entries[i];
                if (leftAt > began)
                    handler(typed);
            }
        }
        finally
        {
            raisesUnderWay--;
            SweepIfHalfEmpty();
        }
    }

    private void SweepIfHalfEmpty()
    {
        if (raisesUnderWay > 0 || entries.Count <= 2 * Count)
            return;

        entries.RemoveAll(static entry => entry.LeftAt != NotLeft);
        for (var i = 0; i < entries.Count; i++)
            delegateLookup[entries[i].Handler] = i;
    }
}
