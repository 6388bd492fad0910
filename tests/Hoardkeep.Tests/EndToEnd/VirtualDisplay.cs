using System.Buffers.Binary;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>A virtual screen whose pixels a test can read, and a mouse on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly int width;

    public VirtualDisplay(int width, int height)
    {
        this.width = width;
        server = new ChildProcess(
            "Xvfb", null, "-displayfd", "1", "-noreset", "-fbdir", folder.Path, "-screen", "0", $"{width}x{height}x24");
        Name = $":{server.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Presses long enough for a game that reads the button once a frame.</summary>
    public void Click(int x, int y)
    {
        using var click = new ChildProcess(
            "xdotool", Name, "mousemove", $"{x}", $"{y}", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
        click.Finish();
    }

    /// <summary>
    /// Presses and lets go at once at each place in turn, as a touchpad taps: all of it reaches the game within one of
    /// its frames.
    /// </summary>
    public void Tap(params (int X, int Y)[] places)
    {
        string[] TapAt((int X, int Y) at) => ["mousemove", $"{at.X}", $"{at.Y}", "mousedown", "1", "mouseup", "1"];
        using var taps = new ChildProcess("xdotool", Name, [.. places.SelectMany(TapAt)]);
        taps.Finish();
    }

    /// <summary>
    /// Waits until what shows at each place has come to rest, as two looks a moment apart agree: a screen that springs
    /// in takes a tap where it was a moment before.
    /// </summary>
    public void AwaitStill(params (int X, int Y)[] places)
    {
        double[] Look() => [.. places.SelectMany(at => new[] { ShareOfWhite(at.X, at.Y), ShareOfButtonGreen(at.X, at.Y) })];
        var last = Look();
        ChildProcess.Await(() =>
        {
            Thread.Sleep(300);
            var now = Look();
            var isStill = now.Zip(last, (a, b) => Math.Abs(a - b) < 0.01).All(same => same);
            last = now;
            return isStill;
        }, "the screen to come to rest");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
        folder.Dispose();
    }

    public double ShareOfButtonGreen(int centreX, int centreY) =>
        ShareOf(centreX, centreY, (red, green, blue) => green > 170 && green > red + 60 && green > blue + 60);

    public double ShareOfWhite(int centreX, int centreY) =>
        ShareOf(centreX, centreY, (red, green, blue) => Math.Min(red, Math.Min(green, blue)) > 230);

    // The server keeps its screen in a dump file: a header, a colour table, then blue, green, red and a spare byte.
    private double ShareOf(int centreX, int centreY, Func<byte, byte, byte, bool> isWanted)
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var colorCount = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * colorCount;
        var patch =
            from y in Enumerable.Range(centreY - 30, 60)
            from x in Enumerable.Range(centreX - 60, 120)
            let at = start + 4 * (y * width + x)
            select isWanted(dump[at + 2], dump[at + 1], dump[at]);
        return patch.Average(isWanted => isWanted ? 1 : 0);
    }
}
