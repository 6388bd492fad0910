using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Each family of soldiers at work against a wave that it can barely hold.</summary>
public static class ClashStops
{
    public static TourStop[] All =>
    [
        Clash("lancers", SoldierType.Lancer),
        Clash("archers-and-mages", SoldierType.Archer, SoldierType.Mage),
        Clash("bombers", SoldierType.Bomber),
        Clash("dragons", SoldierType.Dragon),
        Clash("legends", SoldierType.Phoenix, SoldierType.Angel, SoldierType.FrostDragon),
    ];

    private static TourStop Clash(string name, params SoldierType[] types) => new($"clash-{name}", tourist =>
    {
        var game = tourist.AtHome(PreparedSave.AtWave(40).WithArmy("0:0"));
        var battle = GameController.Instance;
        for (var slot = 0; slot < 8; slot++)
        {
            var type = types[slot % types.Length];
            var classes = GameManager.Instance.SoldierDatas.SoldierDatas[type].Count;
            battle.SpawnEnemyGroup(slot, type, (SoliderUnitType)(slot / types.Length % classes), 2 + slot % 3);
        }

        battle.StartGame();
        game.WaitUntil(() => battle.waveEnemyList.Exists(enemy => enemy.CauseDamageEnemy is not null));
        game.Wait(6);
        tourist.Strip("blows", pictures: 2, secondsApart: 1.3);
    });
}
