namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>The kind of pack that the reward popup shows.</summary>
public enum IapPackageType : byte
{
    None,
    ComboPack,
    GoldPack,
    GemPack,
}
