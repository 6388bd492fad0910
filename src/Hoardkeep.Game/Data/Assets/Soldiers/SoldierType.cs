namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>Every kind of fighter. The numbers are stored in saves, and a trade leads to a higher one.</summary>
public enum SoldierType : byte
{
    None,
    Walkman,
    Lancer,
    Archer,
    Mage,
    Dog,
    Bomber,
    Shieldman,
    Giant,
    Dragon,
    FrostDragon,
    Angel,
    Phoenix,
}
