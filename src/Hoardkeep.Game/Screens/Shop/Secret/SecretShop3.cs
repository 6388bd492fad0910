namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of the third secret shop.</summary>
public sealed class SecretShop3 : View
{
    public Widget Bar { get; } = new();

    public Widget ShowSecretShopFirstFx { get; } = new();

    public void SetActiveBar(bool isActive) { }

    public void CheckTimeSecretShop() { }

    public void SetInfo(bool IsFirstEvent) { }

    public void StartCountDown() { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
