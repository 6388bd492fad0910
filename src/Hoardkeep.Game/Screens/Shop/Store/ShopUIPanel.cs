namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The shop.</summary>
public class ShopUIPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
