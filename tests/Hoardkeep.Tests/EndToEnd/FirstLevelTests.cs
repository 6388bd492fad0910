/*
 * Plays a new player's first level through the game's own buttons, then restarts the game and
 * compares army, level and gold. The opening follows a fixed script of fight, soldier, merge and
 * slot, and checks which buttons are offered on the way. After three waves a loop buys, merges and
 * fights until the level number changes. The helpers all act on the one TestGame and leave it
 * ready for the next tap, so their order matters.
 */
namespace Hoardkeep.Tests.EndToEnd;

public sealed class FirstLevelTests
{
    /// <summary>
    /// PlayWave taps only these buttons to close a popup, so one that needs another button stalls
    /// it until its limit fails the test.
    /// </summary>
    private static readonly string[] Dismissals =
    [
        "UnlockNewSoliderPanel.Click", "DailyRewardPanel.ClaimDailyClick", "RatePanel.Close",
        "UpgradeSoldierUIPanel.Close",
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_is_led_through_the_first_level_and_comes_back_to_the_same_army(int seed)
    {
        using var game = TestGame.AtHome(PreparedSave.Empty, new DriverSetup().WithSeed(seed));

        Assert.Equal(["MainUIPanel.Fight"], game.Buttons);
        PlayWave(game);

        Assert.Equal(["MainUIPanel.BuyArmy"], game.Buttons);
        BuySoldier(game);
        Assert.Empty(game.Buttons);
        game.Drag(from: 1, to: 2);
        game.Settle();
        // The drag empties slot 1 and raises the Lancer in slot 2 to level 2, while slot 0 keeps
        // its level 1.
        Assert.Equal([(0, SoldierType.Lancer, 1), (2, SoldierType.Lancer, 2)], game.GroupsOnMap);
        PlayWave(game);

        Assert.Equal(["MainUIPanel.BuySlot"], game.Buttons);
        game.TapAndSettle("MainUIPanel.BuySlot", "BuyCardUIPanel.Claim");
        Assert.Contains("2/4", game.Texts);
        PlayWave(game);

        Assert.Equal(3, game.Profile.WaveCount);
        for (var fights = 0; game.Profile.GameLevel == 1; fights++)
        {
            Assert.True(fights < 20, $"Stuck at wave {game.Profile.WaveCount + 1}");
            if (!game.Profile.CanBuyArmy() && game.Profile.CanAfford(game.Profile.NextSlotPrice))
                game.TapAndSettle("MainUIPanel.BuySlot", "BuyCardUIPanel.Claim");
            // Both conditions are asked anew each round, because a purchase spends gold and a
            // merge takes one group out of the army.
            while (game.Profile.CanBuyArmy() && game.Profile.CanAfford(game.Profile.NextArmyPrice))
            {
                BuySoldier(game);
                MergeTwins(game);
            }

            PlayWave(game);
        }

        Assert.Equal((2, 0), (game.Profile.GameLevel, game.Profile.WaveIndex));
        Assert.Contains("Load map Map_2", game.Lines);

        // Read before the restart, as afterwards the same properties show the restarted game.
        var (army, gold) = (game.GroupsOnMap, game.Profile.Gold);
        game.QuitAndRestart();
        Assert.Equal(army, game.GroupsOnMap);
        Assert.Equal((2, gold), (game.Profile.GameLevel, game.Profile.Gold));
        Assert.Contains("MainUIPanel.Fight", game.Buttons);
    }

    private static void PlayWave(TestGame game)
    {
        game.FightWave();
        game.LeaveEndOfWave();
        game.WaitUntil(() => game.Buttons.Count > 0, atMostSeconds: 10);
        game.Settle();
        // Home is MainUIPanel alone, or exactly two screens with TutorialController second. Any
        // other state gets up to 20 rounds, and a screen without a known button is simply waited
        // out.
        for (var popups = 0; game.Screens is not (["MainUIPanel"] or [_, "TutorialController"]); popups++)
        {
            Assert.True(popups < 20, $"Stuck on {game.Screens[^1]}");
            if (game.Buttons.Intersect(Dismissals).FirstOrDefault() is { } button)
                game.Tap(button);
            game.Wait(1);
        }
    }

    private static void BuySoldier(TestGame game)
    {
        game.TapAndSettle("MainUIPanel.BuyArmy", "CardRewarPanel.ClaimNormalCard");
        game.Settle();
        if (game.Buttons.Contains("UpgradeTroopSummonPanel.Nothank"))
            game.TapAndSettle("UpgradeTroopSummonPanel.Nothank");
        game.Settle();
    }

    private static void MergeTwins(TestGame game)
    {
        // Twins are looked for afresh after each merge, since a merge can make new ones: four
        // groups of level 1 become two of level 2, then one of level 3. The count must fall by one
        // each time, which also ends the loop.
        while (game.Army.GroupBy(group => (group.Type, group.Level))
            .FirstOrDefault(kind => kind.Count() > 1) is { } twins)
        {
            var count = game.Army.Count;
            game.Drag(from: twins.Last().Slot, to: twins.First().Slot);
            game.Settle();
            Assert.Equal(count - 1, game.Army.Count);
        }
    }
}
