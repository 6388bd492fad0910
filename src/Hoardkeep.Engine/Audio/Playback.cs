/*
 * Counts down the time a clip has left to sound. The constructor adds the playback to All, and the
 * SoundSource that made it calls Advance each frame, checks IsOver and takes it out again.
 */
namespace Hoardkeep.Engine.Audio;

/// <summary>One sounding of a clip. <see cref="All"/> is the game's output of sound, which the host plays.</summary>
public sealed class Playback
{
    private static readonly PerRun<LiveList<Playback>> Sounding = new(() => new());

    private readonly SoundSource source;
    private readonly float volumeScale;
    private float secondsLeft;

    internal Playback(SoundSource source, SoundClip clip, float volumeScale)
    {
        (this.source, Clip, this.volumeScale) = (source, clip, volumeScale);
        secondsLeft = clip.Score.Seconds;
        All.Add(this);
    }

    public static LiveList<Playback> All => Sounding.Value;

    public SoundClip Clip { get; }

    public float Volume => source.Volume * volumeScale;

    /// <summary>
    /// Only the source's Track repeats; sounds from PlayOnce end even on a looping source.
    /// </summary>
    public bool Loops => source.Loops && source.Track == this;

    internal bool IsOver => secondsLeft <= 0;

    internal void Advance(float seconds)
    {
        secondsLeft -= seconds;
        // Adding a whole round keeps the overshoot: a 2 s loop at -0.02 goes on with 1.98 s left.
        if (IsOver && Loops)
            secondsLeft += Clip.Score.Seconds;
    }
}
