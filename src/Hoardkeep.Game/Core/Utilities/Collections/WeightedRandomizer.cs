namespace Quillane.WeightedRandomization;

/// <summary>Draws one of its values, each with the chance of its weight in the sum of all weights.</summary>
public sealed class WeightedRandomizer<T>
{
    private readonly List<WeightedChance<T>> elementList;
    private int totalWeight;

    /// <param name="maxValue">How many entries to make room for.</param>
    /// <param name="seed">Anything but 0 reseeds the chance of the whole game.</param>
    public WeightedRandomizer(int maxValue, int seed = 0)
    {
        elementList = new(maxValue);
        if (seed != 0)
            Chance.Game.Reseed(seed);
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
            entry.Weight = weight;
        else
            elementList.Add(new(value, weight));
        AdjustWeight();
    }

    /// <summary>Always takes one number from the game's chance; with nothing to draw it gives the default.</summary>
    public T GetRandom()
    {
        var drawn = Chance.Game.Range(0, Math.Max(totalWeight, 1));
        foreach (var entry in elementList)
        {
            if (entry.AdjustedWeight > drawn)
                return entry.Value;
        }

        return default!;
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public void ClearElementList() => elementList.Clear();

    /// <summary>Has no effect: a randomizer has no generator of its own.</summary>
    public void SetSeed(int seed) { }

    private WeightedChance<T>? TryGetValue(T value)
    {
        foreach (var entry in elementList)
        {
            if (EqualityComparer<T>.Default.Equals(entry.Value, value))
                return entry;
        }

        return null;
    }

    private void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
        {
            totalWeight += entry.Weight;
            entry.AdjustedWeight = totalWeight;
        }
    }
}
