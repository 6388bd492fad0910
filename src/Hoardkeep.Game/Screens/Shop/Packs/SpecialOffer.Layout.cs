/*
 * Builds the offer's home tile: a wiggling icon, which SetSpecialOfferIcon switches between the
 * two sprites, and a label that holds the caption until the countdown's first update replaces it.
 */
namespace Hoardkeep.Game.Screens.Shop.Packs;

public sealed partial class SpecialOffer
{
    private const string Caption = "T_Shop_Offer";

    private readonly Sprite specialOfferIcon1 = new("icons/offer-1");
    private readonly Sprite specialOfferIcon2 = new("icons/offer-2");

    protected override Widget Build() =>
        Kit.HomeTilePlace(
            Bar = Kit.HomeTile(
                Motion.Wiggling(new Image(specialOfferIcon1).As(out specialOfferIcon)),
                Kit.Text(Caption, Lettering.Tiny).As(out countDownTxt), Tone.Ember, Click));
}
