/*
 * Plays effects through the single soundSource that they share, taking clips from effectSoundData
 * and handing them to the overload that accepts a clip. That overload sets the source's volume and
 * then plays, so a clip's level is also the level from which IeSoundEffect later fades the source.
 */
namespace Hoardkeep.Game.UI.Sound;

// Short sounds, which may overlap.
public sealed partial class SoundController
{
    private const float EffectFadeDelay = 0.8f;
    private const float EffectFadePerSecond = 0.35f;

    /// <summary>The sound of a button.</summary>
    public static void Click() => Existing?.PlayOneShot(SoundType.Click, 1);

    public void PlayOneShot(SoundType type, float volumeScale)
    {
        if (soundSource.Enabled && isSoundOn)
            PlayOneShot(effectSoundData.GetSound(type), volumeScale);
    }

    public void PlayOneShot(SoundType[] types) => PlayOneShot(1, types);

    /// <summary>Plays one of the types, picked at random.</summary>
    public void PlayOneShot(float volumeScale, SoundType[] types)
    {
        // An empty array plays nothing, since there would be nothing to pick from.
        if (soundSource.Enabled && types.Length > 0)
            PlayOneShot(effectSoundData.GetSound(Chance.Decor.Pick(types)), volumeScale);
    }

    public void PlayOneShot(SoundClip? sound, float volumeScale)
    {
        if (!soundSource.Enabled || sound is null)
            return;

        soundSource.Volume = volumeScale;
        soundSource.PlayOnce(sound, volumeScale);
    }

    /// <summary>Plays an effect that soon begins to fade.</summary>
    public void PlayOneShotEffect(SoundType type, float volumeScale)
    {
        if (!soundSource.Enabled || effectSoundData.GetSound(type) is not { } sound)
            return;

        Run(IeSoundEffect());
        PlayOneShot(sound, volumeScale);
    }

    public void StopSound() => soundSource.Stop();

    private IEnumerator<Wait> IeSoundEffect()
    {
        yield return Wait.Seconds(EffectFadeDelay);
        // The step scales with the frame's time, so the fall from 1 takes 1 / 0.35, about 2.9
        // seconds, at any frame rate. Max ends it at exactly 0, which also ends the loop.
        while (soundSource.Volume > 0)
        {
            soundSource.Volume = Math.Max(0, soundSource.Volume - EffectFadePerSecond * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
