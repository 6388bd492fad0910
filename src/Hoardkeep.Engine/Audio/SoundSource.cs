namespace Hoardkeep.Engine.Audio;

/// <summary>Plays its own clip, and any number of others once on top of it. Disabling it ends them all.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> playbacks = [];

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying => playbacks.Count > 0;

    /// <summary>The playback of <see cref="Clip"/>.</summary>
    internal Playback? Track { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip started before.</summary>
    public void Play()
    {
        if (Track is not null)
            End(Track);
        Track = Clip is null ? null : Start(Clip, 1);
    }

    public void PlayOnce(SoundClip clip, float volumeScale = 1) => Start(clip, volumeScale);

    public void Stop()
    {
        while (playbacks is [.., var last])
            End(last);
    }

    protected internal override void OnFrame()
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            playbacks[i].Advance(Time.RealDelta);
            if (playbacks[i].IsOver)
                End(playbacks[i]);
        }
    }

    protected override void OnDisabled() => Stop();

    private Playback? Start(SoundClip clip, float volumeScale)
    {
        if (!IsRunning)
            return null;
        playbacks.Add(new Playback(this, clip, volumeScale));
        return playbacks[^1];
    }

    private void End(Playback playback)
    {
        playbacks.Remove(playback);
        Playback.All.Remove(playback);
    }
}
