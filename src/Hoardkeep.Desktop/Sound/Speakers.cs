using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hoardkeep.Engine.Audio;
using Hoardkeep.Engine.Audio.Synthesis;
using Raylib_cs;

namespace Hoardkeep.Desktop.Sound;

/// <summary>Plays the game's sounds on the sound device. Without a device it does nothing at all.</summary>
public sealed class Speakers : IDisposable
{
    // The device's callback takes no argument of ours.
    private static Mixer? mixer;

    private readonly Dictionary<SoundClip, Task<Waveform>> waveforms = [];
    private readonly AudioStream stream;

    public unsafe Speakers()
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        mixer = new Mixer(WaveformOf);
        stream = Raylib.LoadAudioStream(Waveform.FramesPerSecond, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);

        // An effect must be ready when it is first played. A tune fades in, and can wait until it is wanted.
        foreach (var clip in SoundClip.All.Where(clip => !clip.Score.Loops))
            WaveformOf(clip);
    }

    /// <summary>Call once a frame, after the game's step.</summary>
    public void Play() => mixer?.Follow();

    public void Dispose()
    {
        if (mixer is null)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => mixer?.Fill(new Span<Vector2>(buffer, (int)frames));

    private Task<Waveform> WaveformOf(SoundClip clip)
    {
        if (waveforms.TryGetValue(clip, out var waveform))
            return waveform;
        waveforms[clip] = waveform = Task.Run(() => Synthesizer.Render(clip));
        waveform.ContinueWith(failed => Log.Exception(failed.Exception!), TaskContinuationOptions.OnlyOnFaulted);
        return waveform;
    }
}
