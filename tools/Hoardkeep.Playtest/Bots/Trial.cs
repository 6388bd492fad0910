namespace Hoardkeep.Playtest.Bots;

/// <summary>Measures what a type of soldier is worth, by letting one group of it face waves alone.</summary>
public static class Trial
{
    private const int Waves = 3;

    /// <summary>Each unlocked type's damage in the next few waves, over the mean of the types before it.</summary>
    public static Dictionary<SoldierType, double> OfNewcomers(DriverSetup setup)
    {
        var unlocks = DataFile.Load<SoliderUnlockData>("army/unlocks");
        List<SoldierType> known = [SoldierType.Lancer];
        Dictionary<SoldierType, double> worth = [];
        foreach (var (type, wave) in unlocks.soliderList.Zip(unlocks.levelUnlockList))
        {
            worth[type] = Enumerable.Range(wave, Waves).Average(won =>
                DamageOf(type, won, setup) / known.Average(rival => DamageOf(rival, won, setup)));
            known.Add(type);
        }

        return worth;
    }

    private static double DamageOf(SoldierType type, int wonWaves, DriverSetup setup)
    {
        var game = new GameDriver(setup.WithSave($"{PreparedSave.AtWave(wonWaves).WithArmy($"{type:D}:1")}"));
        game.ReachHome();
        game.Tap("MainUIPanel.Fight");
        var battle = GameController.Instance;
        battle.LuckyAttackPercent = 0;

        // A pooled enemy gets new statistics for each life, so they tell the lives apart.
        Dictionary<SoldierUnitInfo, double> fullHealth = new(ReferenceEqualityComparer.Instance);
        while (battle.State == GameState.InBattle)
        {
            foreach (var enemy in battle.waveEnemyList)
                fullHealth.TryAdd(enemy.Info, (double)enemy.Info.unitHp);
            game.Step();
        }

        return fullHealth.Sum(life => life.Value - (double)life.Key.unitHp);
    }
}
