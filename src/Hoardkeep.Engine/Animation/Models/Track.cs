namespace Hoardkeep.Engine.Animation.Models;

/// <summary>How far a joint is from its rest. Offsets add up, so clips can be faded and layered.</summary>
internal record struct JointOffset(Vector3 Move, Vector3 Turn, float Stretch, float Shrink)
{
    public readonly JointOffset Mirrored =>
        this with { Move = Move with { X = -Move.X }, Turn = Turn * new Vector3(1, -1, -1) };

    public void Add(in JointOffset other, float weight)
    {
        Move += other.Move * weight;
        Turn += other.Turn * weight;
        Stretch += other.Stretch * weight;
        Shrink += other.Shrink * weight;
    }
}

/// <summary>The keys of one joint in one clip. A single key holds throughout.</summary>
internal sealed record Track
{
    public Vector3[] Move { get; init; } = [];

    /// <summary>Degrees about each axis.</summary>
    public Vector3[] Turn { get; init; } = [];

    /// <summary>Taller and thinner by this share; below 0 it is a squash.</summary>
    public float[] Stretch { get; init; } = [];

    /// <summary>Smaller by this share; at 1 it is gone.</summary>
    public float[] Shrink { get; init; } = [];

    public JointOffset At(Clip clip, float progress) => new(
        Sample(Move, clip, progress), Sample(Turn, clip, progress),
        Sample(Stretch, clip, progress), Sample(Shrink, clip, progress));

    private static Vector3 Sample(Vector3[] keys, Clip clip, float progress)
    {
        if (keys.Length == 0)
            return default;
        var (from, to, share) = clip.Between(keys.Length, progress);
        return Vector3.Lerp(keys[from], keys[to], share);
    }

    private static float Sample(float[] keys, Clip clip, float progress)
    {
        if (keys.Length == 0)
            return 0;
        var (from, to, share) = clip.Between(keys.Length, progress);
        return float.Lerp(keys[from], keys[to], share);
    }
}
