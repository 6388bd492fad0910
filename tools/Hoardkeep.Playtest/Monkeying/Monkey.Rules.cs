namespace Hoardkeep.Playtest.Monkeying;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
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

    private void CheckArmy()
    {
        var (army, groups) = (game.Army, game.GroupsOnMap);
        Require(army.SequenceEqual(groups), () =>
            $"the army has {string.Concat(army.Except(groups))} but the map {string.Concat(groups.Except(army))}");

        var (count, slots) = (Profile.SoldierCount, Profile.SoldierSlotCount);
        Require(count == army.Count && count <= slots, () => $"the count is {count}/{slots} for {army.Count} entries");

        var figures = Stage.FindAll<Soldier>().Count(soldier => soldier.Owner.IsLive);
        var expected = GameController.Instance.CalculateAllyCount();
        Require(figures == expected, () => $"{figures} figures stand on the map for an army of {expected}");
    }

    // The gold counter may still be waiting for its coins, or rolling.
    private void CheckCounters()
    {
        string[] counters =
            [$"{Profile.SoldierCount}/{Profile.SoldierSlotCount}", NumberConverter.ToStringN0(Profile.Gold)];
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
        var withWaveCount = !Belongings.IsWaveCountCheated(game);
        var (owed, army) = (Debts.Read(game, withWaveCount), game.Army.Count);
        game.Quit();
        RequireFairQuit(owed, army, withWaveCount);
        var before = Belongings.Of(game, withWaveCount);
        Restart(DrawAbsence());
        game.WaitUntil(() => GameManager.Existing is not null, atMostSeconds: 5);
        var after = Belongings.Of(game, withWaveCount);
        Require(before.SequenceEqual(after), () =>
            $"a restart turned {string.Concat(before.Except(after))} into {string.Concat(after.Except(before))}");
    }

    /// <summary>
    /// A kill after a second at rest, once the writer has finished. The next start must find no more than the live
    /// game held, which is what a quit would leave, as that hands over all that the screens owe; nor less than it
    /// showed as the player's a second before, in the profile and as the screens' debts, or at the moment within it
    /// when a video earned its reward, whose save is taken at once.
    /// </summary>
    private void KillAndCompare()
    {
        if (GameManager.Existing is null)
            return;

        Note("kill after a second at rest");
        game.Finger(-Vector2.One, isDown: false);
        var withWaveCount = !Belongings.IsWaveCountCheated(game);
        var before = Debts.Read(game, withWaveCount);
        game.Wait(1);
        Prefs.AwaitFlushes();
        var onDisk = game.Setup.Prefs.Read();
        var (now, army) = (Debts.Read(game, withWaveCount), game.Army.Count);
        var shown = now.HasEarnedAVideoSince(before) ? now : before;
        game.Quit();
        RequireFairQuit(now, army, withWaveCount);

        // A quit banks a won wave with the soldier that it unlocks, whom no screen has shown yet.
        var quit = Holdings.Of(game, withWaveCount, withUnlocks: false);
        var held = quit.Or(now.Shown(quit));

        // The disk as the kill left it, without the quit's save.
        game.Setup.Prefs.Write(onDisk);
        Restart(absence: 0);
        game.WaitUntil(() => GameManager.Existing is not null, atMostSeconds: 5);
        var found = Holdings.Of(game, withWaveCount);
        List<string> broken =
        [
            .. found.Beyond(held).Select(what => $"more {what} held"),
            .. shown.Shown(quit).Beyond(found).Select(what => $"less {what} shown"),
        ];
        Require(broken.Count == 0, () =>
            $"a kill after a second at rest came back with {string.Join("; ", broken)}. Before it: {shown}");
    }

    // A quit may still hand over what was on its way, and pays what the screens owe, but it takes nothing; and of what
    // a screen sells, such as a roulette, it gives no more than the player paid for.
    private void RequireFairQuit(Debts owed, int armyCount, bool withWaveCount)
    {
        var quit = Holdings.Of(game, withWaveCount);
        List<string> unfair =
        [
            .. owed.Shown(quit).Beyond(quit).Select(what => $"took {what}"),
            .. owed.Unpaid(quit).Select(what => $"left unpaid {what}"),
        ];
        if (game.Army.Count < armyCount)
            unfair.Add($"took soldiers: {game.Army.Count} for {armyCount}");
        Require(unfair.Count == 0, () => $"the quit {string.Join("; ", unfair)}. Before it: {owed}");
    }

    private sealed class BrokenRuleException(string rule) : Exception(rule);
}
