using System.Diagnostics;
using System.Text.Json;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>
/// The published Windows build under Wine, on a virtual screen: played by taps and clicks, closed as a Windows window
/// is, and started again. `scripts/publish win-x64` makes the build that this plays.
/// </summary>
[Trait("Category", "EndToEnd")]
public sealed class WineTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    // Larger than the window, which Wine would otherwise shrink to leave room for a task bar.
    private const int Margin = 40;
    private const string StrongArmy = "3:8,4:8,3:8,9:6";

    private const string ChineseFonts = "/usr/share/fonts/truetype/wqy";

    // How long a tap or a click that was heard may take to show, on a machine under load.
    private static readonly TimeSpan HeardWithin = TimeSpan.FromSeconds(15);

    // How long Alt+F4 may take to close the game, which saves first, before it is sent again.
    private static readonly TimeSpan ClosedWithin = TimeSpan.FromSeconds(30);

    private static readonly string Build =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../publish/win-x64/Hoardkeep.Desktop.exe"));

    private readonly TempFolder folder = new();
    private readonly VirtualDisplay screen = new(Width + 2 * Margin, Height + 2 * Margin);
    private WinePrefix? wine;

    private string Log => File.ReadAllText(folder["hoardkeep.log"]);

    public void Dispose()
    {
        wine?.Dispose();
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_Windows_build_starts_a_wave_by_a_tap_wins_it_by_clicks_saves_when_closed_and_starts_again()
    {
        Boot();
        var save = PreparedSave.AtWave(1).WithGold(0).WithArmy(StrongArmy);
        var (fight, next) = PlacesOf(save);
        File.WriteAllText(folder["prefs.json"], save.ToString());

        using (var game = Start())
        {
            TapWhenGreen(game, fight, until: "StartGame");
            ClickWhenGreen(game, next, until: "IsWin=True");

            // The gold is paid once the screen has gone; an interstitial that comes first saves it as a pause.
            ChildProcess.Await(
                () => IsGreen(fight) || Log.Contains("Finish saving player data"), "the home screen or an ad");
            Close(game);
        }

        var won = Saved();
        Assert.Equal(2, won.Waves);
        Assert.True(won.Gold > 0, "The wave paid no gold");

        using (var game = Start())
        {
            AwaitGreen(game, fight, "Fight after the restart");
            Close(game);
        }

        Assert.Equal(won, Saved());
        Assert.DoesNotContain("[FTL]", Log);
    }

    [Fact]
    public void With_no_font_but_one_for_Chinese_the_buttons_are_still_labelled()
    {
        File.WriteAllText(folder["fonts.conf"], $"<fontconfig><dir>{ChineseFonts}</dir></fontconfig>");
        Assert.True(Directory.Exists(ChineseFonts), $"{ChineseFonts} is missing");
        Boot(fontConfig: folder["fonts.conf"]);
        var save = PreparedSave.AtWave(1);
        Point fight;
        using (TestGame.AtHome(save))
            fight = PlaceOf("MainUIPanel.Fight");
        File.WriteAllText(folder["prefs.json"], save.ToString());

        using var game = Start();
        AwaitGreen(game, fight, "the Fight button");
        ChildProcess.Await(() => screen.ShareOfWhite(fight.X, fight.Y) > 0.05, "a label on Fight");
        Close(game);
    }

    [Fact]
    public void Two_taps_within_one_frame_are_two_taps_each_where_it_was_made()
    {
        Boot();
        var save = PreparedSave.AtWave(2);
        Point fight, gear, sound, close;
        using (var game = TestGame.AtHome(save))
        {
            (fight, gear) = (PlaceOf("MainUIPanel.Fight"), PlaceOf("Setting.SettingClick"));
            game.TapAndSettle("Setting.SettingClick");
            (sound, close) = (PlaceOf("SettingUIPanel.OnSoundClick"), PlaceOf("SettingUIPanel.Close"));
        }

        File.WriteAllText(folder["prefs.json"], save.ToString());
        using (var game = Start())
        {
            AwaitGreen(game, fight, "the home screen");
            ChildProcess.Await(() =>
            {
                screen.Click(gear.X, gear.Y);
                return ChildProcess.Within(
                    HeardWithin, () => !IsGreen(fight) && screen.ShareOfWhite(sound.X, sound.Y) > 0.05);
            }, "the settings");
            screen.AwaitStill((sound.X, sound.Y), (close.X, close.Y));

            // The first turns the sound over and the second closes the settings; both landing on one of them does not.
            screen.Tap((sound.X, sound.Y), (close.X, close.Y));
            AwaitGreen(game, fight, "the home screen after the settings closed");
            Close(game);
        }

        var isTurned = SavedFile().TryGetProperty(PlayerPrefParameter.IS_GET_SOUND_REMOTE, out _);
        Assert.True(isTurned, "The sound was not turned over");
    }

    private static (Point Fight, Point Next) PlacesOf(PreparedSave save)
    {
        using var game = TestGame.AtHome(save);
        var fight = PlaceOf("MainUIPanel.Fight");
        game.FightWave();
        game.WaitUntil(() => game.Buttons.Contains("GameOverUIPanel.Next"), atMostSeconds: 10);
        return (fight, PlaceOf("GameOverUIPanel.Next"));
    }

    private static Point PlaceOf(string button)
    {
        var point = CanvasProbe.Buttons().Single(found => found.Name == button).ScreenPoint;
        return new((int)point.X + Margin, Height - (int)point.Y + Margin);
    }

    private void Boot(string? fontConfig = null)
    {
        Assert.True(File.Exists(Build), $"{Build} is missing: scripts/publish win-x64 makes it");
        wine = new WinePrefix(folder["wine"], screen.Name, fontConfig);
    }

    private ChildProcess Start() => wine!.Start(
        Build, "--save-dir", WinePrefix.WindowsPath(folder.Path), "--size", $"{Width}x{Height}");

    // A click is made again only once the last has had time to be heard and the button is still there: one that lands
    // after the screen has changed presses whatever is there now.
    private void ClickWhenGreen(ChildProcess game, Point button, string until)
    {
        AwaitGreen(game, button, $"the button before {until}");
        ChildProcess.Await(() =>
        {
            if (IsGreen(button))
                screen.Click(button.X, button.Y);
            return ChildProcess.Within(HeardWithin, () => Log.Contains(until));
        }, until);
    }

    // A game that reads only the button's state after each frame misses every such tap, so a few tries are enough.
    private void TapWhenGreen(ChildProcess game, Point button, string until)
    {
        AwaitGreen(game, button, $"the button before {until}");
        for (var tries = 0; tries < 3; tries++)
        {
            screen.Tap((button.X, button.Y));
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < HeardWithin; Thread.Sleep(100))
            {
                if (Log.Contains(until))
                    return;
            }
        }

        Assert.Fail($"Three taps without a hold did not reach {until}");
    }

    private void AwaitGreen(ChildProcess game, Point button, string what) => ChildProcess.Await(() =>
    {
        if (game.HasExited)
            Assert.Fail($"The game ended before {what}: {game.Finish().Errors}");
        return IsGreen(button);
    }, what);

    // The white label covers part of the green.
    private bool IsGreen(Point button) =>
        screen.ShareOfButtonGreen(button.X, button.Y) + screen.ShareOfWhite(button.X, button.Y) > 0.4;

    // Alt+F4 is how Windows closes the window in front, and it reaches the game as a click on the close box would. On a
    // loaded machine the focus or the keys can go astray on their way there, and they are sent again until the game
    // has ended; the game quits once however often it is asked.
    private void Close(ChildProcess game)
    {
        ChildProcess.Await(() =>
        {
            if (!game.HasExited)
                PressAltF4();
            return game.WaitForExit(ClosedWithin);
        }, "the game to end after Alt+F4");
        Assert.Equal(0, game.Finish().ExitCode);
    }

    // The focus waits for the window, for a while: it may have gone already.
    private void PressAltF4()
    {
        using var keys = new ChildProcess("timeout", screen.Name, "30", "xdotool",
            "search", "--onlyvisible", "--name", "^Hoardkeep$", "windowfocus", "--sync", "key", "alt+F4");
        keys.Finish();
    }

    private (int Waves, int Gold) Saved()
    {
        var saved = SavedFile();
        return (saved.GetProperty("w_c").GetInt32(), saved.GetProperty("Gold").GetInt32());
    }

    private JsonElement SavedFile() => JsonDocument.Parse(File.ReadAllText(folder["prefs.json"])).RootElement;

    private readonly record struct Point(int X, int Y);
}
