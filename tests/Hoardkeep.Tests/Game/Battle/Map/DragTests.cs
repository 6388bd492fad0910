/*
 * Plays drags with a finger on the home map and compares the groups that stand there with the army
 * the game keeps. A test sets up the army as text, presses, moves and lifts the finger through
 * TestGame, and then reads both sides. Merges, plain moves, refusals, events that arrive after a
 * drag and the panel over the dragged group are covered.
 */
namespace Hoardkeep.Tests.Game.Battle.Map;

public sealed class DragTests
{
    [Fact]
    public void A_merge_survives_a_crash()
    {
        using var game = AtHome("2:1,2:1");
        game.Drag(from: 0, to: 1);
        Assert.Equal(1, game.Profile.SoldierCount);
        // The restart has to rebuild the map from what was saved at the merge, as the first
        // process gets no orderly end.
        game.CrashAndRestart();
        Assert.Equal([(1, SoldierType.Lancer, 2)], game.GroupsOnMap);
    }

    [Fact]
    public void A_group_moves_to_an_empty_slot_and_to_the_last_one_passed_when_dropped_on_the_grass()
    {
        using var game = AtHome("3:2");
        game.Drag(from: 0, to: 19);
        AssertArmy(game, (19, SoldierType.Archer, 2));

        game.Finger(GameDriver.PointOfSlot(19), isDown: true);
        // The finger stays down from slot 19 over slot 3 to a point on the grass, so slot 3 is the
        // last one passed and gets the group.
        game.Finger(GameDriver.PointOfSlot(3), isDown: true);
        game.Touch(Camera.Main.WorldToScreen(new Vector3(0, 0, 2.2f)));
        AssertArmy(game, (3, SoldierType.Archer, 2));
    }

    /// <summary>
    /// The pairs differ in class, then in level; the last is equal in both, yet cannot merge at
    /// level 48 with this flag.
    /// </summary>
    [Theory]
    [InlineData("2:1,3:1")]
    [InlineData("2:1,2:2")]
    [InlineData("2:48,2:48", OldArmyView)]
    public void A_group_that_cannot_merge_goes_back(string army, params string[] flags)
    {
        using var game = AtHome(army, flags);
        var before = game.GroupsOnMap;
        game.Drag(from: 0, to: 1);

        AssertArmy(game, [.. before]);
        // The groups on the map are compared by slot number, so the place in the world needs its
        // own check: a group left hanging under the finger would pass the line above.
        Assert.Contains(Stage.FindAll<SoldierGroup>(), group => group.Owner.Position == Slot(0).Owner.Position);
    }

    [Fact]
    public void A_slot_that_is_promised_to_a_new_soldier_takes_no_other()
    {
        using var game = AtHome("2:1");
        // The profile gets its entry while no group stands in slot 1, so a drop that looked at the
        // map alone would take the slot for empty.
        game.Profile.SlotInfoArr[1] = new SlotEntry(SoldierType.Mage, 1);
        game.Drag(from: 0, to: 1);
        Assert.Equal([(0, SoldierType.Lancer, 1), (1, SoldierType.Mage, 1)], game.Army);
    }

    [Fact]
    public void Nothing_is_dragged_during_a_wave()
    {
        using var game = AtHome("2:1,2:1");
        GameController.Instance.StartGame();
        game.Drag(from: 0, to: 1);
        Assert.Equal(2, game.GroupsOnMap.Count);
    }

    [Fact]
    public void A_group_that_is_taken_away_can_be_neither_dropped_nor_raised()
    {
        using var game = AtHome("2:1,2:1");
        game.Finger(GameDriver.PointOfSlot(0), isDown: true);
        // The group disappears between press and release. Neither the release over slot 1 nor the
        // level-up of the emptied slot may bring it back or change the Lancer in slot 1.
        Slot(0).RemoveSoldier();
        game.Touch(GameDriver.PointOfSlot(1));
        Slot(0).Levelup();
        AssertArmy(game, (1, SoldierType.Lancer, 1));
    }

    [Fact]
    public void Groups_follow_a_rise_of_the_army_star_and_a_change_of_their_own_class()
    {
        using var game = AtHome("2:1,3:1,2:4");
        // The Lancer moves first, so both events have to find it in slot 5 and not where it was
        // loaded.
        game.Drag(from: 0, to: 5);
        EventManager.Instance.Raise(
            new ActiveSoliderUnitEvent { SoldierType = SoldierType.Lancer, SoliderUnitType = SoliderUnitType.Unit3 });
        EventManager.Instance.Raise(new ArmyStarUpEvent { Level = 2 });

        // The star lifts the two groups of level 1 to level 2 and leaves the one of level 4 alone.
        Assert.Equal(
            [(1, SoldierType.Archer, 2), (2, SoldierType.Lancer, 4), (5, SoldierType.Lancer, 2)], game.GroupsOnMap);
        // The Archer keeps its class because the event named the Lancer; the Vikings show the
        // Lancers in their new one.
        Assert.Equal(SoliderUnitType.Unit1, Slot(1).UnitType);
        Assert.Equal(3, Stage.FindAll<Viking>().Count);
    }

    /// <summary>
    /// Up to level 5 a yellow star counts one level, and up to 10 a red one stands for a level
    /// above 5, so 7 gives two red stars. From 11 on, numbers take over: "11 12" is the level now
    /// and the one after the merge.
    /// </summary>
    [Theory]
    [InlineData(3, "***--", "****-")]
    [InlineData(5, "*****", "R----")]
    [InlineData(7, "RR---", "RRR--")]
    [InlineData(10, "RRRRR", "-----")]
    [InlineData(11, "11", "11 12")]
    public void The_panel_over_a_dragged_group_shows_its_level_and_what_a_merge_would_give(
        int level, string lifted, string merging)
    {
        using var game = AtHome($"2:{level},2:{level}", OldArmyView);
        // The three calls are one gesture and run from left to right: press on slot 0, move over
        // slot 1, lift there. The last text is empty because the panel has to be gone.
        Assert.Equal([lifted, merging, ""], [HoldOver(0), HoldOver(1), HoldOver(1, isDown: false)]);

        string HoldOver(int slot, bool isDown = true)
        {
            game.Finger(GameDriver.PointOfSlot(slot), isDown);
            game.Step(2);
            var panel = Panels.SoldierStarPanel.Owner;
            var stars = panel.GetAllBelow<StartItem>().Where(star => star.Owner.IsLive)
                .Select(star => ((Image)star.Owner).Sprite?.Name)
                .Select(sprite => sprite switch { "icons/star" => '*', "icons/star-red" => 'R', _ => '-' });
            return string.Concat(stars) + string.Join(' ', Numbers(panel));
        }

        // Goes down the tree until it meets a label that is live and takes its text; hidden labels
        // add nothing.
        static IEnumerable<string> Numbers(SceneObject widget) =>
            widget is Label { IsLive: true } label ? [label.Text] : widget.Children.SelectMany(Numbers);
    }

    private static MapSlot Slot(int index) => MapController.Instance.ArmySlots[index];

    /// <summary>
    /// The text lists type:level from slot 0 on: "2:1,3:1" is a Lancer of level 1 in slot 0 and an
    /// Archer of level 1 in slot 1, while 0:0 leaves a slot empty.
    /// </summary>
    private static TestGame AtHome(string army, params string[] flags) =>
        TestGame.AtHome(PreparedSave.AtWave(1).WithArmy(army), flags);

    /// <summary>
    /// Compares both sides, since a drag that changed the map but not the stored army would be lost
    /// at the next start.
    /// </summary>
    private static void AssertArmy(TestGame game, params (int, SoldierType, int)[] expected)
    {
        Assert.Equal(expected, game.GroupsOnMap);
        Assert.Equal(expected, game.Army);
    }
}
