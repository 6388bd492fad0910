/*
 * Stages battles and photographs them in mid-fight. The family stops spawn enemy groups by hand
 * against a minimal army, while the crowd and boss stops fight the waves of a prepared level. All
 * of them start the fight with the home screen's button and let it run for some seconds before a
 * picture.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Each family of soldiers at work against a wave that it can barely hold.</summary>
internal static class ClashStops
{
    public static TourStop[] All =>
    [
        Clash("lancers", SoldierType.Lancer),
        Clash("archers-and-mages", SoldierType.Archer, SoldierType.Mage),
        Clash("bombers", SoldierType.Bomber),
        Clash("dragons", SoldierType.Dragon),
        Clash("legends", SoldierType.Phoenix, SoldierType.Angel, SoldierType.FrostDragon),
        new("clash-crowd", Crowd),
        new("clash-boss", Boss),
    ];

    private static TourStop Clash(string name, params SoldierType[] types) => new($"clash-{name}", tourist =>
    {
        var game = tourist.AtHome(PreparedSave.AtWave(40).WithArmy("0:0"));
        var battle = GameController.Instance;
        // Slots take the types in turn, and the class rises each time all types have had one. With
        // two types, slot 5 gets types[1], class 5 / 2 = 2 (wrapped by the number of classes that
        // type has) and a last argument of 2 + 5 % 3 = 4.
        for (var slot = 0; slot < 8; slot++)
        {
            var type = types[slot % types.Length];
            var classes = GameManager.Instance.SoldierDatas.SoldierDatas[type].Count;
            battle.SpawnEnemyGroup(slot, type, (SoliderUnitType)(slot / types.Length % classes), 2 + slot % 3);
        }

        game.Tap("MainUIPanel.Fight");
        // Counts the 6 seconds from the first enemy that has a target, not from the tap, so the
        // time spent walking up does not matter.
        game.WaitUntil(() => battle.waveEnemyList.Exists(enemy => enemy.CauseDamageEnemy is not null));
        game.Wait(6);
        tourist.Shot();
    });

    private static void Crowd(Tourist tourist)
    {
        const string Army = "2:9,2:6,3:6,4:6,6:3,9:2,10:1,3:5,4:3,11:1,12:1,9:5,2:5,3:3,4:2,6:5,3:1,2:3";
        var game = tourist.AtHome(PreparedSave.AtLevel(20, ^2).WithSlots(20).WithArmy(Army));
        game.Tap("MainUIPanel.Fight");
        game.Wait(7);
        tourist.Strip("blows", pictures: 2, secondsApart: 4);
    }

    // In the midst of a wave, where no end-of-wave screen covers its fall.
    private static void Boss(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtLevel(6, 1).WithArmy("3:6,3:5,2:3,6:2,3:2,9:2,2:5,6:3"));
        game.Tap("MainUIPanel.Fight");
        var battle = GameController.Instance;
        battle.SpawnBossEnemyGroup(new BossEnemyData
        {
            enemyType = SoldierType.Giant,
            levelEnemy = 1,
            size = 1.3f,
            moveSpeed = 0.6f,
            hp = 1_000_000,
        });
        // Taken straight after the spawn, while the boss is still the last in the list. The huge
        // hp above keeps it standing until the blow below, which deals its whole unitHp.
        var boss = battle.waveEnemyList[^1];
        game.Wait(10.5);
        tourist.Shot();
        boss.TakeDamage(boss.Info.unitHp, boss);
        game.Wait(0.05);
        tourist.Strip("fall", pictures: 2, secondsApart: 0.25);
    }
}
