namespace Hoardkeep.Engine.Audio;

/// <summary>Rendered sound: frames of a left (X) and a right (Y) sample, each from -1 to 1.</summary>
public sealed record Waveform(Vector2[] Frames)
{
    public const int FramesPerSecond = 44100;

    public float Peak => Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesPerSecond);
}
