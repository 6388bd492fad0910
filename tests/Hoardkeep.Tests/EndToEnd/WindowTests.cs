namespace Hoardkeep.Tests.EndToEnd;

/// <summary>The real program in a real window, on a virtual screen of its size.</summary>
[Trait("Category", "EndToEnd")]
public sealed class WindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly TempFolder folder = new();
    private readonly VirtualDisplay screen = new(Width, Height);

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_click_on_Fight_starts_the_battle_and_a_signal_saves_and_quits()
    {
        var save = PreparedSave.AtWave(2).WithArmy("2:1").With("game_level", 4);
        var (x, y) = PlaceOf("MainUIPanel.Fight", save);
        File.WriteAllText(folder["prefs.json"], save.ToString());
        using var game = ChildProcess.Game(screen.Name, "--save-dir", folder.Path, "--size", $"{Width}x{Height}");

        ChildProcess.Await(() => screen.ShareOfButtonGreen(x, y) > 0.3, "the green Fight button");
        ChildProcess.Await(() =>
        {
            using var click = new ChildProcess("xdotool", screen.Name, "mousemove", $"{x}", $"{y}", "click", "1");
            click.Finish();
            return File.ReadAllText(folder["hoardkeep.log"]).Contains("StartGame");
        }, "the battle");
        ChildProcess.Await(() => screen.ShareOfButtonGreen(x, y) < 0.1, "the Fight button to go");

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
}
