/*
 * Binds a clip's tracks to joint numbers once, so that playing it needs no lookup by name. AddTo
 * then samples each track and adds it to offsets that other motions may share.
 */
namespace Hoardkeep.Engine.Animation.Models;

/// <summary>A clip made ready to play on one skeleton.</summary>
internal sealed class Motion(string name, Clip clip, Skeleton skeleton)
{
    /// <summary>
    /// A track named after a mirrored pair gives two entries; an unknown joint throws here.
    /// </summary>
    private readonly (Track Track, int Joint, bool Mirrored)[] tracks =
    [
        .. from track in clip.Tracks
           from target in skeleton.Find(track.Key)
           select (track.Value, target.Joint, target.Mirrored),
    ];

    public string Name => name;

    public Clip Clip => clip;

    public int? Trigger { get; } = clip.Trigger is null ? null : Animator.Hash(clip.Trigger);

    public int? Speed { get; } = clip.Speed is null ? null : Animator.Hash(clip.Speed);

    public (string Name, float At)[] Events { get; } =
        [.. clip.Events.Select(cue => (cue.Key, cue.Value)).OrderBy(cue => cue.Value)];

    public void AddTo(Span<JointOffset> offsets, float progress, float weight)
    {
        foreach (var (track, joint, mirrored) in tracks)
        {
            var offset = track.At(clip, progress);
            // Adds and never clears, so the caller starts from zeroed offsets, one for each joint.
            offsets[joint].Add(mirrored ? offset.Mirrored : offset, weight);
        }
    }
}
