namespace Hoardkeep.Engine.Audio;

/// <summary>
/// Adds what the game plays into one stream. The game's thread calls <see cref="Follow"/> and the sound device's
/// thread <see cref="Fill"/>. A clip sounds as soon as its waveform is ready; neither thread waits for it.
/// </summary>
public sealed class Mixer(Func<SoundClip, Task<Waveform>> waveformOf)
{
    // A jump in volume is heard as a click, so every change takes up to 20 ms.
    private const float GainStep = 50f / Waveform.FramesPerSecond;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];

    /// <summary>Takes over what is playing now.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var channel in channels)
                (channel.IsWanted, channel.TargetGain) = (false, 0);

            foreach (var playback in Playback.All)
            {
                var channel = ChannelOf(playback);
                channel.IsWanted = true;
                channel.Loops = playback.Loops;
                // Music holds its place while the game is paused; an effect rings out.
                channel.IsHeld = Runtime.IsPaused && playback.Loops;
                channel.TargetGain = channel.IsHeld ? 0 : playback.Volume;
            }

            channels.RemoveAll(static channel => !channel.IsWanted && channel.IsSilent);
        }
    }

    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
        }

        foreach (ref var frame in output)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    // Effects that pile up are rounded off rather than clipped.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f, room = 0.19f;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }

    private Channel ChannelOf(Playback playback)
    {
        foreach (var channel in channels)
        {
            if (channel.Playback == playback)
                return channel;
        }

        channels.Add(new Channel(playback, waveformOf(playback.Clip)));
        return channels[^1];
    }

    private sealed class Channel(Playback playback, Task<Waveform> waveform)
    {
        public bool IsWanted, IsHeld, Loops;
        public float TargetGain;

        private float gain;
        private int position;

        public Playback Playback => playback;

        public bool IsSilent => gain == 0;

        public void AddTo(Span<Vector2> output)
        {
            if (!waveform.IsCompletedSuccessfully || (IsHeld && IsSilent))
                return;
            var frames = waveform.Result.Frames;
            if (position == 0)
                gain = TargetGain;

            foreach (ref var frame in output)
            {
                if (position == frames.Length && !Loops)
                {
                    gain = 0;
                    return;
                }

                position %= frames.Length;
                gain += Math.Clamp(TargetGain - gain, -GainStep, GainStep);
                frame += frames[position++] * gain;
            }
        }
    }
}
