using Hoardkeep.Tests.EndToEnd;

namespace Hoardkeep.Tests.Game.Data;

/// <summary>The line in the window that tells the player whether the game is being saved.</summary>
public sealed class SavingNoticeTests : IDisposable
{
    private static readonly (string Open, string Close)[] Pages =
    [
        ("MainUIPanel.GotoShop", "ShopUIPanel.Close"), ("ArmyStarUpHome.OnClick", "TalentV2Panel.Close"),
        ("Talent.Click", "TalentPanel.Close"), ("BattleChest.Click", "BattleChestPanel.Close"),
        ("Setting.SettingClick", "SettingUIPanel.Close"),
    ];

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private static SavingLine? Line =>
        Stage.FindAll<SavingLine>().SingleOrDefault();

    [Theory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 540, 960)]
    [InlineData(false, 1280, 960)]
    [InlineData(true, 1280, 960)]
    public void While_saving_fails_a_line_says_so_over_no_control_of_any_screen_until_a_save_lands_and_says_that_too(
        bool isChina, int width, int height)
    {
        // Late in the game, a bought soldier is picked from two cards that fill the screen up to its title.
        File.Copy(Path.Combine(AppContext.BaseDirectory, "EndToEnd/late-game.json"), folder["prefs.json"]);
        var prefs = new PrefsFile(folder.Path);
        var setup = LateGameSaveTests.Setup.WithFlags($"is_china={isChina}") with { Prefs = prefs };
        using var game = new TestGame(setup with { Launch = setup.Launch with { Size = new(width, height) } });
        game.ReachHome();
        game.TapAndSettle("DailyRewardPanel.Close");
        var (failing, savedAgain) = (Texts.Get("T_SaveFailing"), Texts.Get("T_SavedAgain"));

        // A folder where the save is written first fails every save, as a full or broken disk would.
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        game.TapAndSettle("MainUIPanel.BuyArmy");
        Assert.True(SpinWait.SpinUntil(() => Says(game, failing), TimeSpan.FromMinutes(1)), "Nothing said it fails");
        AssertClear(game);

        // Long after a passing message would have gone, and on every screen that follows.
        game.Wait(10);
        Assert.True(Says(game, failing));
        AssertClear(game);
        game.TapAndSettle("CardRewarPanel.ClaimNormalCard");
        Assert.True(Says(game, failing));
        AssertClear(game);

        // Pages whose lists and buttons run down to the banner, and a popup over the dimmed home screen, whose buttons
        // and texts still show.
        foreach (var (page, close) in Pages)
        {
            game.TapAndSettle(page);
            game.Wait(0.5);
            Assert.True(Says(game, failing));
            AssertClear(game);
            game.TapAndSettle(close);
        }

        game.Tap("MainUIPanel.Fight");
        game.Wait(2);
        Assert.True(Says(game, failing));
        AssertClear(game);

        Directory.Delete(folder["prefs.json.tmp"]);
        Assert.True(SpinWait.SpinUntil(() => !prefs.IsFailing, TimeSpan.FromMinutes(1)), "No save landed");
        game.Wait(0.5);
        Assert.True(Says(game, savedAgain));
        Assert.DoesNotContain(failing, game.Texts);
        game.Wait(3);
        Assert.DoesNotContain(game.Texts, text => text == failing || text == savedAgain);
    }

    // The writer fails on a thread of its own, and the line shows in the frame after.
    private static bool Says(TestGame game, string text)
    {
        game.Step();
        return game.Texts.Contains(text);
    }

    private static void AssertClear(TestGame game) =>
        Assert.True(Line?.IsClear, $"The line covers a control of {string.Join(", ", game.Screens)}");
}
