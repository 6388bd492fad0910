namespace Hoardkeep.Playtest.Monkeying;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    private const int MostMovesToAFight = 300;
    private const double SettlingSeconds = 1.5;
    private const string Fight = "MainUIPanel.Fight";

    private static readonly string[] WaysOut = ["Close", "Next", "Claim", "Retry", "No", "Back", "Skip"];

    private bool IsAtHome => !IsFighting && game.Buttons.Contains(Fight);

    private static void Require(bool holds, Func<string> otherwise)
    {
        if (!holds)
            throw new BrokenRuleException(otherwise());
    }

    private void CheckStep()
    {
        game.Setup.Window?.Draw();
        screensSeen.UnionWith(game.Screens);
        Require(game.Exceptions.Count == 0, game.Exceptions.First);
        Require(Texts.Missing.Count == 0, () => $"there is no text {Texts.Missing.First()}");

        // The cheats sell soldiers on credit.
        if (GameManager.Existing is not null && !game.Setup.Launch.Game.Cheats)
            Require(Profile is { Gold: >= 0, Gem: >= 0 }, () => $"{Profile.Gold} gold and {Profile.Gem} gems");
    }

    /// <summary>Finds the way to the home screen, looks the army over, and sees that a fight starts.</summary>
    private void Inspect()
    {
        inspections++;
        Note("inspect");
        game.Finger(-Vector2.One, isDown: false);
        for (var moves = 0; !HasSettledAtHome(); moves++)
        {
            Require(moves < MostMovesToAFight, () =>
                $"no way to a fight from {string.Join(' ', game.Screens)} with {string.Join(' ', game.Buttons)}");
            SeekTheWayHome(isInAHurry: moves > MostMovesToAFight / 10);
            CheckStep();
        }

        CheckArmy();
        if (!game.Setup.Launch.Game.Cheats)
            CheckCounters();
        game.Tap(Fight);
        Require(IsFighting, () => "Fight starts no fight");
    }

    private bool HasSettledAtHome()
    {
        if (!IsAtHome)
            return false;
        game.Wait(SettlingSeconds);
        return IsAtHome;
    }

    private void SeekTheWayHome(bool isInAHurry)
    {
        var buttons = CanvasProbe.Buttons();
        var waysOut = buttons.FindAll(button => WaysOut.Any(button.Name.Contains));
        if (buttons.Exists(button => button.Name.StartsWith(nameof(HackCanvas))))
            game.Press(Key.F1);
        else if (waysOut.Count > 0 && !(isInAHurry && OnceIn(2)))
            TapOneOf(waysOut);
        else if (IsFighting && !Runtime.IsPaused && OnceIn(2))
            WatchTheFight();
        else if (buttons.Count > 0 && !OnceIn(4))
            TapOneOf(buttons);
        else
            chance.Pick<Action>([DragAGroup, TouchAnywhere])();
        game.Settle();

        void TapOneOf(List<(string Name, Vector2 Point)> some)
        {
            var (name, point) = chance.Pick(some);
            Tap(name, point);
        }
    }

    private void CheckArmy()
    {
        var (army, groups) = (game.Army, game.GroupsOnMap);
        Require(army.SequenceEqual(groups), () =>
            $"only the army has {string.Concat(army.Except(groups))}, only the map {string.Concat(groups.Except(army))}");
        Require(Profile.SoldierCount == army.Count, () => $"the count is {Profile.SoldierCount} for {army.Count} entries");
        Require(army.Count <= Profile.SoldierSlotCount, () => $"{army.Count} groups in {Profile.SoldierSlotCount} slots");

        var figures = Stage.FindAll<Soldier>().Count(soldier => soldier.Owner.IsLive);
        var expected = GameController.Instance.CalculateAllyCount();
        Require(figures == expected, () => $"{figures} figures stand on the map for an army of {expected}");
    }

    // The gold counter may still be waiting for its coins, or rolling.
    private void CheckCounters()
    {
        string[] counters = [$"{Profile.SoldierCount}/{Profile.SoldierSlotCount}", NumberConverter.ToStringN0(Profile.Gold)];
        for (var waits = 0; counters.Except(game.Texts).FirstOrDefault() is { } missing; waits++)
        {
            Require(waits < 10, () => $"no counter shows {missing}: {string.Join(' ', game.Texts)}");
            game.Settle();
        }
    }

    private void QuitAndCompare()
    {
        if (GameManager.Existing is null)
            return;

        Note("quit");
        var (gold, gems, army) = (Profile.Gold, Profile.Gem, game.Army);
        game.Quit();

        // A quit may still hand over what was on its way, but it takes nothing.
        Require(Profile.Gold >= gold && Profile.Gem >= gems && game.Army.Count >= army.Count, () => "the quit took something");
        var before = Belongings.Of(game);
        Restart(DrawAbsence());
        game.WaitUntil(() => GameManager.Existing is not null, atMostSeconds: 5);
        var after = Belongings.Of(game);
        Require(before.SequenceEqual(after), () =>
            $"a restart turned {string.Join(", ", before.Except(after))} into {string.Join(", ", after.Except(before))}");
    }

    private sealed class BrokenRuleException(string rule) : Exception(rule);
}
