namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>Shows what a pack held.</summary>
public sealed class ShopRewardUIPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
