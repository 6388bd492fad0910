namespace Hoardkeep.Game.Data.Assets.Templates;

/// <summary>The classes that a unit template can carry.</summary>
public enum UnitKind
{
    /// <summary>Walks on, whoever strikes it.</summary>
    Soldier,
    MeleeSoldier,
    Dog,
    Walkman,
    Shieldman,
    Ranger,
    Viking,
    Archer,
    Mage,
    Angel,
    Bomber,
    CanonMan,
    ChineseNian,
    ChineseXuanWu,
    Dragon,
    TwinDragon,
    FrostDragon,
    Phoenix,
}
