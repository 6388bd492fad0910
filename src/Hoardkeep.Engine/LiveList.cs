namespace Hoardkeep.Engine;

/// <summary>
/// An ordered set that may change while it is walked, with cheap adding and removing.
/// A walk skips what is removed under it and does not reach what is added.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public void Add(T item)
    {
        CloseGaps();
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place))
            items[place] = null;
    }

    public void Reserve(int capacity)
    {
        items.EnsureCapacity(capacity);
        places.EnsureCapacity(capacity);
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || items.Count <= places.Count + places.Count / 4 + 8)
            return;

        items.RemoveAll(static item => item is null);
        for (var i = 0; i < items.Count; i++)
            places[items[i]!] = i;
    }

    /// <summary>One pass over the list; until it is disposed, the gaps are left open.</summary>
    public struct Walk(LiveList<T> list) : IDisposable
    {
        private readonly int end = list.items.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.items[next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
