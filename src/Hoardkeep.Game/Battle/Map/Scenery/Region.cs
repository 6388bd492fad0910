namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>The outline that a patch has on its map.</summary>
internal sealed class Region(Patch patch, MapPlan map)
{
    private const float WobbleFrequency = 1.3f;
    private const float BlotchFrequency = 0.62f;

    // Further out the ground's cells are too coarse to follow a blotch.
    private const float BlotchReach = 11;

    // Noise is laid out on a square grid, which would show if it ran along the rows of slots.
    private static readonly Matrix3x2 Askew = Matrix3x2.CreateRotation(0.6f);

    private readonly Vector2[][] paths =
        [.. (patch.AlongLanes ? map.Lanes : patch.Paths).Select(path => path.Rounded())];

    public Patch Patch => patch;

    public bool IsBlotches => paths.Length == 0;

    /// <summary>About how far a point lies inside the outline; negative outside.</summary>
    public float Depth(Vector2 point)
    {
        var askew = Vector2.Transform(point, Askew);
        if (IsBlotches)
            return patch.Cover - (askew * BlotchFrequency).Noise() - Math.Max(0, point.Length() - BlotchReach);

        var distance = float.MaxValue;
        foreach (var path in paths)
            distance = Math.Min(distance, point.DistanceTo(path));
        return patch.Width / 2 - distance + ((askew * WobbleFrequency).Noise() * 2 - 1) * patch.Wobble;
    }
}
