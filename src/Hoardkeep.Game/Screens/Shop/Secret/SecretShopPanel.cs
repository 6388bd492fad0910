namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of the first secret shop.</summary>
public sealed class SecretShopPanel
{
    public void SetActiveBar(bool isActive) { }
}
