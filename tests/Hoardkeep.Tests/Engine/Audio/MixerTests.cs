/*
 * Plays a constant level of 0.5 through the mixer, so any gap, fade or limiting shows as a sample
 * that differs. Hear lets the mixer follow the sources and then fills a buffer, so a change to a
 * source or the runtime is heard from the next call on.
 */
namespace Hoardkeep.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const int ClipFrames = 3000;

    private static readonly SoundClip Clip = new("standard/click");

    private readonly TestEngine engine = new();
    /// <summary>
    /// The loader's task is already complete, so no test waits for a clip.
    /// </summary>
    private readonly Mixer mixer = new(_ => Task.FromResult(Steady(0.5f)));
    private readonly SoundSource source;

    public MixerTests() => source = engine.Add(new SoundSource { Clip = Clip, Loops = true });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tune_goes_round_without_a_gap_and_leaves_without_a_click()
    {
        source.Play();
        Assert.All(Hear(3 * ClipFrames), sample => Assert.Equal(0.5f, sample));

        source.Stop();
        var ending = Hear(ClipFrames);
        Assert.Equal(0.5f, ending[0], tolerance: 0.01f);
        Assert.Equal(0, ending[^1]);
    }

    [Fact]
    public void Effects_sound_once_and_pile_up_without_clipping()
    {
        for (var i = 0; i < 5; i++)
            source.PlayOnce(Clip);

        // Five effects at 0.5 add up to 2.5, which must be held below 1.
        Assert.All(Hear(ClipFrames), sample => Assert.InRange(sample, 0.8f, 0.999f));
        // The source loops, yet effects end after their 3000 frames.
        Assert.All(Hear(ClipFrames), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_tune_is_silent_while_the_game_is_paused()
    {
        source.Play();
        Hear(100);

        Runtime.Pause();
        // Only the last sample is checked, which leaves room for a fade.
        Assert.Equal(0, Hear(ClipFrames)[^1]);
        Runtime.Resume();
        Assert.Equal(0.5f, Hear(ClipFrames)[^1]);
    }

    private static Waveform Steady(float level) => new([.. Enumerable.Repeat(new Vector2(level), ClipFrames)]);

    private float[] Hear(int frames)
    {
        var output = new Vector2[frames];
        mixer.Follow();
        mixer.Fill(output);
        return Array.ConvertAll(output, frame => frame.X);
    }
}
