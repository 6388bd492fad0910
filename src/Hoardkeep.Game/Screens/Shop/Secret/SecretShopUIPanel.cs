namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The secret shop's popup.</summary>
public sealed class SecretShopUIPanel : BaseUI
{
    public void SetInfoSecretShop3() { }

    protected override Widget Build() => new ScreenElement();
}
