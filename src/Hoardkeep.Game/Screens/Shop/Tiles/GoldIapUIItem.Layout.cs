/*
 * Builds the gold tile; its button stands 42 up, so the note hung 30 below it ends 12 above the
 * edge.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class GoldIapUIItem
{
    protected override Widget Build() =>
        ShopLooks.Tile("cards/normal", Kit.Amount("icons/coin", out goldTxt, Lettering.Medium),
            new Image().As(out goldIcon),
            ShopLooks.StoreButton(out priceTxt, BuyPackage).Bottom(42));
}
