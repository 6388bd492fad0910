using System.Diagnostics;

namespace Hoardkeep.Playtest.Benching;

/// <summary>What one frame takes on average: real time, and memory allocated.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    /// <summary>Plays half as many frames first, in which pools fill and the runtime optimises the code.</summary>
    public static FrameCost Of(Action frame, int frames)
    {
        Repeat(frame, frames / 2);
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Repeat(frame, frames);
        return new FrameCost(
            Stopwatch.GetElapsedTime(began).TotalMilliseconds / frames,
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames);
    }

    public override string ToString() => $"{Milliseconds:F3} ms and {Bytes} bytes a frame";

    private static void Repeat(Action frame, int times)
    {
        for (var i = 0; i < times; i++)
            frame();
    }
}
