using Hoardkeep.Engine.Animation.Models;

namespace Hoardkeep.Engine.Animation;

// Turns the state into a pose. Only drawing asks for one.
public sealed partial class Animator
{
    private const float FadeSeconds = 0.08f;
    private const float TurnSeconds = 0.22f;

    // Keeps a crowd from marching and flapping in step.
    private readonly float stagger = Chance.Decor.Range(0f, 1f);

    private Motion previous;
    private float previousProgress;
    private float fadeSeconds = FadeSeconds;
    private float fadeLeft;
    private float age;

    /// <summary>From 0, facing the way its object points, to 1, facing the viewer.</summary>
    internal float ViewerShare =>
        float.Lerp(current.Clip.FacesViewer ? 1 : 0, previous.Clip.FacesViewer ? 1 : 0, PreviousShare);

    private float PreviousShare => MathF.Max(0, fadeLeft / fadeSeconds);

    internal void Pose(Span<Matrix4x4> pose)
    {
        Span<JointOffset> offsets = stackalloc JointOffset[pose.Length];
        current.AddTo(offsets, Staggered(current, progress), 1 - PreviousShare);
        if (PreviousShare > 0)
            previous.AddTo(offsets, Staggered(previous, previousProgress), PreviousShare);
        if (model.Ambient is { } ambient && !current.Clip.Final)
            ambient.AddTo(offsets, Staggered(ambient, age / ambient.Clip.Length), 1);
        model.Skeleton.Pose(offsets, pose);
    }

    private float Staggered(Motion motion, float at) => motion.Clip.Loops ? (at + stagger) % 1 : at;

    private void BeginFade(Motion next)
    {
        (previous, previousProgress) = (current, progress);
        fadeLeft = fadeSeconds = next.Clip.FacesViewer == current.Clip.FacesViewer ? FadeSeconds : TurnSeconds;
    }
}
