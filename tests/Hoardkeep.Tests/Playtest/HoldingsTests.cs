using Hoardkeep.Playtest.Monkeying;

namespace Hoardkeep.Tests.Playtest;

public sealed class HoldingsTests
{
    // A kill that leaves the two groups unmerged, or merged, gives the player neither more nor less.
    [Fact]
    public void A_merge_keeps_the_armys_worth_and_a_bought_slot_trades_gold_for_it()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(3).WithLancers(2).WithGold(100_000));
        var before = Holdings.Of(game);

        game.Drag(from: 0, to: 1);
        var merged = Holdings.Of(game);
        game.Tap("MainUIPanel.BuySlot");
        var bought = Holdings.Of(game);

        Assert.Equal([(1, SoldierType.Lancer, 2)], game.Army);
        Assert.Empty(merged.Beyond(before));
        Assert.Empty(before.Beyond(merged));
        Assert.Equal(["slots: 9 for 8"], bought.Beyond(merged));
        Assert.Single(merged.Beyond(bought), what => what.StartsWith("gold: 100000 for "));
    }
}
