/*
 * Plays whole stretches of the game through its buttons, crashes it, and compares what comes back
 * with what the player had seen. Two states matter: game.Saved is what has been written, and
 * game.Profile is what the running game shows. They may differ while a screen still owes a prize,
 * since the save already includes it. Waits of 1.1 seconds give the regular write time to happen
 * before a crash.
 */
using Hoardkeep.HouseAds;

namespace Hoardkeep.Tests.Game.Data;

/// <summary>A crash costs at most about a second of play, and never half of an operation.</summary>
public sealed class CheckpointTests
{
    /// <summary>
    /// The tests that fight rely on this army winning wave 1. With a weaker one the wave count of 2
    /// would not come.
    /// </summary>
    private static readonly PreparedSave Winner = PreparedSave.AtWave(1).WithGold(7).WithArmy("3:8,4:8,3:8,9:6");

    [Theory]
    [InlineData("gameover_popup=1")]
    [InlineData("gameover_popup=2")]
    [InlineData("xgold_spin_type=2")]
    public void A_won_wave_is_saved_as_its_screen_shows_and_paid_once(string variant)
    {
        using var game = TestGame.AtHome(Winner, new DriverSetup().WithAds(AdSupply.None).WithFlags(variant));
        game.FightWave();
        game.Step();
        var collected = GameController.Instance.CollectedGold;
        // One step after the fight the save already has wave 2 and the gold, before the player has
        // touched the end screen.
        Assert.Equal((2d, 2d, 7d + collected), (game.Saved["w_c"], game.Saved["w_i"], game.Saved["Gold"]));

        // The screen still shows the balance of before the wave, and raises the wave's gold as it goes.
        game.Wait(8);
        // Read after the wait, because the screen may have raised the gold above what was
        // collected. The saved balance must have moved with it.
        var shown = Panels.GameOverUiPanel.Gold;
        Assert.Equal((7, 7d + shown), (game.Profile.Gold, game.Saved["Gold"]));

        game.LeaveEndOfWave();
        game.Wait(1.1);
        game.CrashAndRestart();
        // A prize both saved in advance and paid on leaving would give 7 + 2 * shown.
        Assert.Equal((2, 2, 7 + shown), (game.Profile.WaveCount, game.Profile.WaveIndex, game.Profile.Gold));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_soldier_bought_between_waves_outlives_a_crash_a_second_later(bool isCardClaimed)
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1).WithGold(1000).WithArmy("3:8").WithSlots(4));
        game.Wait(2);
        game.TapAndSettle("MainUIPanel.BuyArmy");
        if (isCardClaimed)
            game.TapAndSettle("CardRewarPanel.ClaimNormalCard");
        // Taken after the purchase. The unclaimed case expects two soldiers as well, so a card
        // still on screen at the crash must not be lost.
        var paid = game.Profile.Gold;
        game.Wait(1.1);

        game.CrashAndRestart();
        Assert.Equal((2, paid), (game.Army.Count, game.Profile.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_is_saved_with_its_prize_while_the_wheel_turns_and_paid_once(bool isPaidByVideo)
    {
        const string spin = "LuckySpinUIPanel.OnSpinClick";
        var save = PreparedSave.AtWave(PreparedSave.Tuning.LuckySpinViewStartWave).WithGold(0).WithArmy("2:1");
        using var game = TestGame.AtHome(save);
        Config.firstSpinResult = 2;
        game.TapAndSettle("LuckySpinHomeUI.OnClicked");
        game.Tap(spin);
        if (isPaidByVideo)
        {
            // The first spin has to finish before the button returns; the second tap then leads to
            // the ad.
            game.WaitUntil(() => game.Buttons.Contains(spin), atMostSeconds: 10);
            game.Tap(spin);
            game.WatchAd();
        }

        // Taken while the wheel turns. The profile must not change when the prize is written, or
        // the screen would give the result away.
        var before = (game.Profile.Gold, game.Army.Count);
        game.Wait(1.1);
        Assert.Equal(before, (game.Profile.Gold, game.Army.Count));

        game.CrashAndRestart();
        var after = (game.Profile.Gold, game.Army.Count);
        // The prize may be gold or a soldier, so a rise in either will do.
        Assert.True(after.Gold > before.Gold || after.Item2 > before.Count);
        Assert.Equal(LuckySpinState.CoolDown, game.Profile.LuckySpinProfile.SpinState);
        // Long enough for a leftover payment from the interrupted spin to show up as extra gold.
        game.Wait(8);
        Assert.Equal(after.Gold, game.Profile.Gold);
    }

    [Fact]
    public void A_save_that_throws_leaves_the_profile_as_it_was_and_pays_the_wave_once()
    {
        var medium = new ThrowingPrefs(Winner.ToString());
        using var game = new TestGame(new DriverSetup { Prefs = medium }.WithFlags("xgold_percent=0,1,0"));
        game.ReachHome();
        game.FightWave();
        medium.Throws = true;
        game.Wait(8);
        // While writes fail, the profile keeps wave 1 and 7 gold, so memory never runs ahead of
        // what could be stored.
        Assert.Equal((1, 1, 7), (game.Profile.WaveCount, game.Profile.WaveIndex, game.Profile.Gold));
        // Proves that saves were really tried and threw; without this the check above could pass
        // with no write at all.
        Assert.NotEmpty(game.TakeExceptions());

        medium.Throws = false;
        var shown = Panels.GameOverUiPanel.Gold;
        game.LeaveEndOfWave();
        game.Wait(1.1);
        game.CrashAndRestart();
        Assert.Equal((2, 2, 7 + shown), (game.Profile.WaveCount, game.Profile.WaveIndex, game.Profile.Gold));
    }

    [Fact]
    public void Time_alone_writes_nothing()
    {
        using var game = TestGame.AtHome(Winner);
        // Lets the writes that follow the start finish, so the reference taken next is a settled
        // one.
        game.Wait(2);
        var saved = game.Saved;

        game.Wait(5);
        // Compares references, not contents, so even a write of identical values would fail.
        Assert.Same(saved, game.Saved);
    }
}
