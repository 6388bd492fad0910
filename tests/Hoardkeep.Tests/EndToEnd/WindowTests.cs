using System.Text.Json;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>
/// The real program in a real window, on a virtual screen of its size: played by clicks, closed by a signal, or killed
/// as a crash or a power cut would, and started again.
/// </summary>
[Trait("Category", "EndToEnd")]
public sealed class WindowTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    private const string Fight = "MainUIPanel.Fight";
    private const string Buy = "MainUIPanel.BuyArmy";
    private const string Claim = "CardRewarPanel.ClaimNormalCard";

    // How long a click that was heard may take to show, on a machine under load.
    private static readonly TimeSpan ShownWithin = TimeSpan.FromSeconds(10);

    private readonly TempFolder folder = new();
    private readonly VirtualDisplay screen = new(Width, Height);

    private string Log => File.ReadAllText(folder["hoardkeep.log"]);

    public void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_click_on_Fight_starts_the_battle_and_a_signal_saves_and_quits()
    {
        var save = PreparedSave.AtWave(2).WithArmy("2:1").With("game_level", 4);
        var (x, y) = PlaceOf(save, Fight);
        using var game = Start(save);

        ChildProcess.Await(() => screen.ShareOfButtonGreen(x, y) > 0.3, "the green Fight button");
        ClickUntil((x, y), () => Log.Contains("StartGame"), "the battle");
        ChildProcess.Await(() => screen.ShareOfButtonGreen(x, y) < 0.1, "the Fight button to go");

        game.Terminate();
        Assert.Equal((0, "", ""), game.Finish());
        Assert.Contains("\"Gold\"", File.ReadAllText(folder["prefs.json"]));
        Assert.DoesNotContain("[FTL]", Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_on_the_screen_of_a_won_or_lost_wave_keeps_what_it_shows(bool isWon)
    {
        var save = isWon
            ? PreparedSave.AtWave(1).WithGold(7).WithArmy("3:8,4:8,3:8,9:6")
            : PreparedSave.AtLevel(4, ^1).WithGold(7).WithArmy("3:1");
        var wavesBefore = JsonDocument.Parse(save.ToString()).RootElement.GetProperty("w_c").GetInt32();
        var fight = PlaceOf(save, Fight);
        using (var game = Start(save))
        {
            ClickUntil(fight, () => Log.Contains("StartGame"), "the battle");
            ChildProcess.Await(() => Log.Contains("OnBarStartSpin"), "the screen of the wave");
            AwaitSaved(saved => saved.GetProperty("Gold").GetInt32() > 7, "the wave's gold");
            game.Kill();
        }

        var saved = SavedAfterARestart();
        Assert.Equal(wavesBefore + (isWon ? 1 : 0), saved.GetProperty("w_c").GetInt32());
        Assert.True(saved.GetProperty("Gold").GetInt32() > 7, "The wave's gold is lost");
    }

    [Fact]
    public void A_kill_once_a_bought_soldier_is_claimed_keeps_him_and_what_he_cost()
    {
        var save = PreparedSave.AtWave(1).WithGold(1000).WithArmy("3:8").WithSlots(4);
        var (buy, claim) = (PlaceOf(save, Buy), PlaceOf(save, Claim, before: Buy));
        using (var game = Start(save))
        {
            ClickUntil(buy, () => screen.ShareOfButtonGreen(claim.X, claim.Y) > 0.3, "the card of the new soldier");
            screen.AwaitStill(claim);
            ClickUntil(claim, () => screen.ShareOfButtonGreen(claim.X, claim.Y) < 0.1, "the card to go");
            AwaitSaved(saved => Soldiers(saved) == 2, "the soldier");
            game.Kill();
        }

        var saved = SavedAfterARestart();
        Assert.Equal(2, Soldiers(saved));
        Assert.True(saved.GetProperty("Gold").GetInt32() < 1000, "The soldier cost nothing");
    }

    [Fact]
    public void A_kill_a_second_after_a_video_has_earned_its_gold_keeps_it_under_the_ad()
    {
        const string shop = "MainUIPanel.GotoShopCoin";
        var save = PreparedSave.AtWave(3).WithGold(100);
        var (fight, open) = (PlaceOf(save, Fight), PlaceOf(save, shop));
        var watch = PlaceOf(save, "ShopUIPanel.WatchVideoForGold", before: shop);
        using (var game = Start(save))
        {
            ChildProcess.Await(() => screen.ShareOfButtonGreen(fight.X, fight.Y) > 0.3, "the green Fight button");
            ClickUntil(open, () => screen.ShareOfButtonGreen(fight.X, fight.Y) < 0.1, "the shop");
            screen.AwaitStill(watch);
            ClickUntil(watch, () => Log.Contains("Show Reward"), "the video");
            ChildProcess.Await(() => Log.Contains("RV OnAdReward"), "the reward");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Kill();
        }

        Assert.True(SavedAfterARestart().GetProperty("Gold").GetInt32() > 100, "The video's gold is lost");
    }

    [Fact]
    public void A_kill_as_the_daily_reward_goes_keeps_its_gold()
    {
        const string claim = "DailyRewardPanel.ClaimDailyClick";
        var save = PreparedSave.AtWave(5).WithGold(0).With(FINISH_TUTORIAL, 1).With(TIME_DAY_REWARD, 0);
        var button = PlaceOf(save, claim);
        using (var game = Start(save))
        {
            ChildProcess.Await(() => screen.ShareOfButtonGreen(button.X, button.Y) > 0.3, "the daily reward");
            screen.AwaitStill(button);
            ClickUntil(button, () => screen.ShareOfButtonGreen(button.X, button.Y) < 0.1, "the claim");
            game.Kill();
        }

        Assert.True(SavedAfterARestart().GetProperty("Gold").GetInt32() > 0, "The day's gold is lost");
    }

    /// <summary>Where a button is, as the game lays it out after the taps given.</summary>
    private static (int X, int Y) PlaceOf(PreparedSave save, string button, params string[] before)
    {
        using var game = TestGame.AtHome(save);
        foreach (var tap in before)
            game.TapAndSettle(tap);
        game.Settle();
        var point = CanvasProbe.Buttons().Single(found => found.Name == button).ScreenPoint;
        return ((int)point.X, Height - (int)point.Y);
    }

    private ChildProcess Start(PreparedSave save)
    {
        File.WriteAllText(folder["prefs.json"], save.ToString());
        return Launch();
    }

    private ChildProcess Launch()
    {
        var game = ChildProcess.Game(screen.Name, "--save-dir", folder.Path, "--size", $"{Width}x{Height}");
        ChildProcess.Await(() => File.Exists(folder["hoardkeep.log"]) && Log.Contains("Load map complete"), "the map");
        return game;
    }

    // A click is made again only once the last has had time to show: one that lands after the screen has changed
    // presses whatever is there now, such as a second soldier.
    private void ClickUntil((int X, int Y) button, Func<bool> done, string what) => ChildProcess.Await(() =>
    {
        screen.Click(button.X, button.Y);
        return ChildProcess.Within(ShownWithin, done);
    }, what);

    private static int Soldiers(JsonElement saved) =>
        saved.GetProperty("s_i").GetString()!.Split(',').Count(entry => !entry.StartsWith("0:"));

    // The game writes its save within a second of what it shows, which a loaded machine may stretch: the kill comes
    // once the save holds it, and the next start must find it there.
    private void AwaitSaved(Func<JsonElement, bool> holds, string what) => ChildProcess.Await(() =>
    {
        try
        {
            return holds(JsonDocument.Parse(File.ReadAllText(folder["prefs.json"])).RootElement);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return false;
        }
    }, $"the save to hold {what}");

    // The save that the next start comes up with, as it writes it when closed.
    private JsonElement SavedAfterARestart()
    {
        File.Delete(folder["hoardkeep.log"]);
        using var game = Launch();
        game.Terminate();
        Assert.Equal(0, game.Finish().ExitCode);
        return JsonDocument.Parse(File.ReadAllText(folder["prefs.json"])).RootElement;
    }
}
