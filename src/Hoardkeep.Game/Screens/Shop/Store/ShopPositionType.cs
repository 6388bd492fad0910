namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>Where the shop opens.</summary>
public enum ShopPositionType : byte
{
    Start,
    LandLord,
    Coin,
}
