namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>The home button of the special offer.</summary>
public sealed class SpecialOffer : View
{
    public Widget Bar { get; } = new();

    public void StartSpecialOfferCountDown(int duration) { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
