namespace Hoardkeep.Game.Data.Assets.Chests;

/// <summary>The three chests of the shop.</summary>
public enum ChestType
{
    Free,
    Rare,
    Legendary,
}
