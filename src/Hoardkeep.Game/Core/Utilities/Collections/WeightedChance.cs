namespace Quillane.WeightedRandomization;

/// <summary>One entry of a weighted choice.</summary>
public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; set; } = value;

    public int Weight { get; set; } = weight;

    /// <summary>The sum of this entry's weight and of all those before it.</summary>
    public float AdjustedWeight { get; set; }
}
