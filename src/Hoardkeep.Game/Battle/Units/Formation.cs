namespace Hoardkeep.Game.Battle.Units;

/// <summary>Where the units of a group stand, and where they step to pose so that none hides another.</summary>
/// <param name="Growth">The fewer they are, the larger they are drawn.</param>
internal sealed record Formation(Vector3[] Places, Vector3[] Poses, float Growth)
{
    // A group poses to the front of its slot, in rows drawn close together, since the camera looks down from the front:
    // a band of its own pad then shows between its heads and the next group behind. Where they stand is left alone.
    private static readonly Formation[] ByCount =
    [
        new([Vector3.Zero], [new(0, 0, -0.08f)], Growth: 1),
        new([new(0, 0, -0.2f), new(0, 0, 0.2f)], [new(-0.22f, 0, -0.24f), new(0.22f, 0, -0.14f)], Growth: 0.25f),
        new(
            [new(0.2f, 0, 0), new(-0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f)],
            [new(0.28f, 0, -0.06f), new(-0.28f, 0, -0.06f), new(0, 0, -0.3f)],
            Growth: 0),
        new(
            [new(0.2f, 0, -0.2f), new(0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f), new(-0.2f, 0, 0.2f)],
            [new(0.1f, 0, -0.32f), new(0.28f, 0, -0.08f), new(-0.28f, 0, -0.32f), new(-0.1f, 0, -0.08f)],
            Growth: -0.15f),
    ];

    public static Formation? Of(int unitCount) => ByCount.ElementAtOrDefault(unitCount - 1);

    public Stance StanceOf(int unit) => new(Growth, Poses[unit] - Places[unit]);
}
