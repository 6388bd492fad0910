namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of the first secret shop.</summary>
public sealed class SecretShopPanel : View
{
    public Widget Bar { get; } = new();

    public Widget ShowSecretShopFirstFx { get; } = new();

    public void SetActiveBar(bool isActive) { }

    public void CheckTimeSecretShop() { }

    public void SetInfo(SoldierType soliderType) { }

    public void StartCountDown() { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
