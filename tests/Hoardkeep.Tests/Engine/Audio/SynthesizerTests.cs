/*
 * Renders the clips of SoundClip.All in parallel and judges their measures as one set, since
 * loudness over the music is a comparison between clips.
 */
using Hoardkeep.Engine.Audio.Synthesis;
using Hoardkeep.Playtest.Listening;

namespace Hoardkeep.Tests.Engine.Audio;

public sealed class SynthesizerTests
{
    [Fact]
    public void No_sound_clips_or_clicks_and_every_effect_is_heard_over_the_music()
    {
        var sounds = SoundClip.All.AsParallel().Select(clip => new SoundMeasure(clip, Synthesizer.Render(clip)));

        Assert.Empty(SoundMeasure.FaultsOf([.. sounds]));
    }
}
