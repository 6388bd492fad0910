namespace Hoardkeep.Game.UI.Sound;

// Tunes and jingles, one at a time.
public sealed partial class SoundController
{
    /// <summary>The volume at which the game plays its tunes.</summary>
    public const float MusicVolume = 0.3f;

    private const float ChangeOverVolume = 0.1f;
    private const float FadeSeconds = 1;

    public void ChangeBackgroundMusic(SoundType type, float volume, bool isLoop)
    {
        if (musicSource.Enabled)
            ChangeBackgroundMusic(musicData.GetSound(type), volume, isLoop);
    }

    /// <summary>Fades the old tune down and the new one up. A tune always loops, whatever isLoop says.</summary>
    public void ChangeBackgroundMusic(SoundClip? audio, float volume, bool isLoop)
    {
        if (!musicSource.Enabled || audio is null)
            return;

        musicSource.Loops = true;
        FadeMusic(musicSource.Volume, ChangeOverVolume).OnComplete(() =>
        {
            StartMusic(audio);
            FadeMusic(ChangeOverVolume, volume);
        });
    }

    public void PlayMusic(SoundType type, Action? finishedAction = null)
    {
        if (musicSource.Enabled)
            PlayMusic(musicData.GetSound(type), finishedAction);
    }

    /// <summary>Plays a jingle once, then runs the action or, without one, returns to the tune before.</summary>
    public void PlayMusic(SoundClip? clip, Action? finishedAction = null)
    {
        if (!musicSource.Enabled || clip is null)
            return;

        var tune = musicSource.Clip;
        musicSource.Loops = false;
        StartMusic(clip);
        Run(IeAfterMusic(finishedAction ?? (() => ChangeBackgroundMusic(tune, MusicVolume, true))));
    }

    public void StopMusic() => musicSource.Stop();

    private void StartMusic(SoundClip clip)
    {
        musicSource.Clip = clip;
        musicSource.Play();
    }

    private Tween FadeMusic(float from, float to) =>
        Tween.Value(from, to, FadeSeconds, volume => musicSource.Volume = volume, musicSource);

    private IEnumerator<Wait> IeAfterMusic(Action action)
    {
        yield return Wait.Until(() => !musicSource.IsPlaying);
        action();
    }
}
