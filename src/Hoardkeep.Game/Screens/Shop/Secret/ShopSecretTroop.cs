namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The shop's tile for the secret shop.</summary>
public sealed class ShopSecretTroop : View
{
    public Widget BarSecret1 { get; } = new();

    public Widget BarSecret2 { get; } = new();

    public Widget BarSecret3 { get; } = new();

    protected override Widget Build() => new Widget().Sized(104, 116);
}
