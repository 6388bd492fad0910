namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>What a resource pack holds.</summary>
public enum ResourceType
{
    Gold,
    Gem,
}
