namespace Hoardkeep.Game.Battle.Units;

/// <summary>Where the units of a group stand, and where they step to pose so that none hides another.</summary>
/// <param name="Growth">The fewer they are, the larger they are drawn.</param>
internal sealed record Formation(Vector3[] Places, Vector3[] Poses, float Growth)
{
    private static readonly Formation[] ByCount =
    [
        new([Vector3.Zero], [Vector3.Zero], Growth: 1),
        new([new(0, 0, -0.2f), new(0, 0, 0.2f)], [new(-0.22f, 0, -0.07f), new(0.22f, 0, 0)], Growth: 0.55f),
        new(
            [new(0.2f, 0, 0), new(-0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f)],
            [new(0.29f, 0, 0.1f), new(-0.29f, 0, 0.1f), new(0, 0, -0.18f)],
            Growth: 0.3f),
        new(
            [new(0.2f, 0, -0.2f), new(0.2f, 0, 0.2f), new(-0.2f, 0, -0.2f), new(-0.2f, 0, 0.2f)],
            [new(0.1f, 0, -0.2f), new(0.3f, 0, 0.15f), new(-0.3f, 0, -0.2f), new(-0.1f, 0, 0.15f)],
            Growth: 0),
    ];

    public static Formation? Of(int unitCount) => ByCount.ElementAtOrDefault(unitCount - 1);

    public Stance StanceOf(int unit) => new(Growth, Poses[unit] - Places[unit]);
}
