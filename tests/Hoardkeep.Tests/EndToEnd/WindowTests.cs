using System.Buffers.Binary;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>The real program in a real window, on a virtual screen of its size.</summary>
[Trait("Category", "EndToEnd")]
public sealed class WindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly TempFolder folder = new();
    private readonly ChildProcess screen;
    private readonly string display;

    public WindowTests()
    {
        screen = new ChildProcess(
            "Xvfb", null, "-displayfd", "1", "-noreset", "-fbdir", folder.Path, "-screen", "0", $"{Width}x{Height}x24");
        display = $":{screen.ReadLine()}";
    }

    public void Dispose()
    {
        screen.Terminate();
        screen.Finish();
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_click_on_Fight_starts_the_battle_and_a_signal_saves_and_quits()
    {
        var save = PreparedSave.AtWave(2).WithArmy("2:1").With("game_level", 4);
        var (x, y) = PlaceOf("MainUIPanel.Fight", save);
        File.WriteAllText(folder["prefs.json"], save.ToString());
        using var game = ChildProcess.Game(display, "--save-dir", folder.Path, "--size", $"{Width}x{Height}");

        ChildProcess.Await(() => ShareOfButtonGreen(x, y) > 0.3, "the green Fight button");
        ChildProcess.Await(() =>
        {
            using var click = new ChildProcess("xdotool", display, "mousemove", $"{x}", $"{y}", "click", "1");
            click.Finish();
            return File.ReadAllText(folder["hoardkeep.log"]).Contains("StartGame");
        }, "the battle");
        ChildProcess.Await(() => ShareOfButtonGreen(x, y) < 0.1, "the Fight button to go");

        game.Terminate();
        Assert.Equal((0, "", ""), game.Finish());
        Assert.Contains("\"Gold\"", File.ReadAllText(folder["prefs.json"]));
        Assert.DoesNotContain("[FTL]", File.ReadAllText(folder["hoardkeep.log"]));
    }

    private static (int X, int Y) PlaceOf(string button, PreparedSave save)
    {
        using var game = TestGame.AtHome(save);
        var point = CanvasProbe.Buttons().Single(found => found.Name == button).ScreenPoint;
        return ((int)point.X, Height - (int)point.Y);
    }

    // The server keeps its screen in a dump file: a header, a colour table, then blue, green, red and a spare byte.
    private double ShareOfButtonGreen(int centreX, int centreY)
    {
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var colorCount = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * colorCount;
        var patch =
            from y in Enumerable.Range(centreY - 30, 60)
            from x in Enumerable.Range(centreX - 60, 120)
            let at = start + 4 * (y * Width + x)
            select dump[at + 1] > 170 && dump[at + 1] > dump[at + 2] + 60 && dump[at + 1] > dump[at] + 60;
        return patch.Average(isGreen => isGreen ? 1 : 0);
    }
}
