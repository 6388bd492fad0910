/*
 * Writes the 44-byte RIFF header field by field, then the samples with left and right interleaved,
 * relying on BinaryWriter's little-endian order.
 */
namespace Hoardkeep.Playtest.Listening;

/// <summary>Writes a waveform as a 16-bit stereo WAV file.</summary>
internal static class WavFile
{
    /// <summary>
    /// The type of a constant sets the width of its header field: a short is written as two bytes,
    /// an int as four.
    /// </summary>
    private const short Uncompressed = 1;
    private const short Channels = 2;
    private const short BitsPerSample = 16;
    private const short BytesPerFrame = 4;
    private const int FormatBytes = 16;
    /// <summary>
    /// What follows the size field before the samples: 4 for "WAVE", 8 + 16 for the format chunk, 8
    /// for the data chunk's head.
    /// </summary>
    private const int HeaderBytes = 36;

    public static void Write(string path, Waveform waveform)
    {
        var dataBytes = waveform.Frames.Length * BytesPerFrame;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Waveform.FramesPerSecond);
        file.Write(Waveform.FramesPerSecond * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var frame in waveform.Frames)
        {
            // The cast cuts off the fraction, so 0.5 becomes 16383. Samples must lie within -1 to
            // 1 to fit.
            file.Write((short)(frame.X * short.MaxValue));
            file.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
