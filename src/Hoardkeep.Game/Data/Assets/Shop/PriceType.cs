namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>What a resource pack is paid with: gems, or money in the store.</summary>
public enum PriceType
{
    Gem,
    Iap,
}
