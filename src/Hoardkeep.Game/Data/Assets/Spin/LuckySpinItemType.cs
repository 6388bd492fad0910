namespace Hoardkeep.Game.Data.Assets.Spin;

/// <summary>What a cell of a prize wheel pays.</summary>
public enum LuckySpinItemType
{
    None,
    Troop,
    Gold,
}
