/*
 * Flattens the named joint plans into a numbered list, then turns offsets from rest into one
 * matrix for each joint. The constructor splits pairs and resolves names; Pose relies on the order
 * it leaves, where a parent's number is below its child's.
 */
namespace Hoardkeep.Engine.Animation.Models;

/// <summary>A model's joints, numbered with parents first and with each mirrored pair written out.</summary>
internal sealed class Skeleton
{
    private readonly List<(int Parent, JointPlan Plan)> joints = [];
    private readonly Dictionary<string, (int Joint, bool Mirrored)[]> byName = [];
    private readonly string file;
    private readonly float unit;

    public Skeleton(string file, float unit, IEnumerable<KeyValuePair<string, JointPlan>> plans)
    {
        (this.file, this.unit) = (file, unit);
        foreach (var (name, plan) in plans)
        {
            // A root gets parent -1. Find throws if the parent has not been read yet, which keeps
            // parents first.
            var parents = plan.Parent is null ? [(Joint: -1, Mirrored: false)] : Find(plan.Parent);
            // A joint under a pair is split too, even without Mirror: "hand" under "arm" becomes
            // "hand-r" on "arm-r" and "hand-l" on "arm-l".
            if (!plan.Mirror && parents.Length == 1)
            {
                byName[name] = [(Add(name, parents[0].Joint, plan), false)];
                continue;
            }

            var image = new JointOffset(plan.At, plan.Turn, 0, 0).Mirrored;
            byName[name] =
            [
                (Add($"{name}-r", parents[0].Joint, plan), false),
                (Add($"{name}-l", parents[^1].Joint, plan with { At = image.Move, Turn = image.Turn }), true),
            ];
        }
    }

    public int Count => joints.Count;

    /// <summary>The joint of a name, or both of a pair.</summary>
    public (int Joint, bool Mirrored)[] Find(string name) =>
        byName.GetValueOrDefault(name) ?? throw new ContentException(file, name, "there is no such joint");

    /// <summary>Works out, for each joint, the way from its own space to the model's.</summary>
    public void Pose(ReadOnlySpan<JointOffset> offsets, Span<Matrix4x4> pose)
    {
        // A joint shrunk by 1 keeps a thousandth of its size, as a scale of zero could not be
        // inverted.
        const float LeastSize = 0.001f;
        for (var i = 0; i < joints.Count; i++)
        {
            var (parent, rest) = joints[i];
            var (move, turn, stretch, shrink) = offsets[i];
            var size = rest.Scale * MathF.Max(LeastSize, 1 - shrink);
            // A stretch of 0.2 scales by (0.9, 1.2, 0.9), which roughly keeps the volume.
            var local = Matrix4x4.CreateScale(new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2) * size)
                * Matrix4x4.CreateFromQuaternion(Turn.Degrees(rest.Turn + turn));
            local.Translation = (rest.At + move) * unit;
            // The parent's matrix is already finished, because its number is lower.
            pose[i] = parent < 0 ? local : local * pose[parent];
        }
    }

    private int Add(string name, int parent, JointPlan rest)
    {
        byName[name] = [(joints.Count, false)];
        joints.Add((parent, rest));
        return joints.Count - 1;
    }
}
