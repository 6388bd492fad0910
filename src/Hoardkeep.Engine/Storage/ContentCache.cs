using System.Collections.Concurrent;

namespace Hoardkeep.Engine.Storage;

/// <summary>Content that never changes, made once by whichever thread asks first and kept from run to run.</summary>
public sealed class ContentCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<TValue>> made = [];

    public TValue this[TKey key] => (made.TryGetValue(key, out var value) ? value : Add(key)).Value;

    private Lazy<TValue> Add(TKey key) => made.GetOrAdd(key, new Lazy<TValue>(() => make(key)));
}
