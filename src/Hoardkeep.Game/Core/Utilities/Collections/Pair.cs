namespace Quillane.Utils;

/// <summary>A key with its value.</summary>
public class Pair<K, V>(K _key, V _value)
{
    public Pair() : this(default!, default!) { }

    public K Key { get; set; } = _key;

    public V Value { get; set; } = _value;
}

/// <summary>A 32-bit key with a 64-bit value.</summary>
public sealed class PairIntLong(int _key, long _value) : Pair<int, long>(_key, _value)
{
    public PairIntLong() : this(0, 0) { }
}
