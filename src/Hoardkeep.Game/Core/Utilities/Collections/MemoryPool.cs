namespace Quillane.Utils;

/// <summary>A pool of plain objects that any thread may use. It starts filled, and grows without bound.</summary>
public sealed class MemoryPool<T>(int maxCount) where T : class, IPoolable, new()
{
    private readonly Stack<T> _items = new(Enumerable.Range(0, maxCount).Select(_ => new T()));
    private readonly Lock _sync = new();

    public T Get()
    {
        lock (_sync)
            return _items.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (_sync)
        {
            item.Reset();
            _items.Push(item);
        }
    }
}
