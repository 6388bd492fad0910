namespace Hoardkeep.Engine.Physics;

/// <summary>Some of the 32 layers that colliders lie on, one bit each.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>Walks the layers of a set from the lowest.</summary>
    public struct Enumerator(uint remaining)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (remaining == 0)
                return false;

            Current = BitOperations.TrailingZeroCount(remaining);
            remaining &= remaining - 1;
            return true;
        }
    }
}
