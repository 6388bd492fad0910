namespace Hoardkeep.Game.Screens.Shop.Store;

/// <summary>The shop.</summary>
public class ShopUIPanel : BaseUI
{
    public ShopSecretTroop? ShopSecretTroop => null;

    public void Show(ShopPositionType positionType) => Show();

    protected override Widget Build() => new ScreenElement();
}
