namespace Hoardkeep.Playtest.Touring;

/// <summary>The whole tour.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All =>
    [
    ];
}
