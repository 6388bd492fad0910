namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

/// <summary>What gold packs hold: a fixed amount, or the price of the next few soldiers.</summary>
public enum GoldIapType : byte
{
    Default,
    SummonCard,
}
