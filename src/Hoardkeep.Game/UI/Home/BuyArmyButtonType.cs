namespace Hoardkeep.Game.UI.Home;

/// <summary>What a press of the buy-soldier button does at the moment.</summary>
public enum BuyArmyButtonType : byte
{
    NotEnoughSpace = 1,
    NotEnoughtCoin,
    BuyArmyCoin,
    BuyVideo,
}
