/*
 * Orders the second shop's shelves: the inherited combo shelf stays in place but inactive, and a
 * resource grid joins the gold shelf.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

public sealed partial class ShopUIPanel2
{
    protected override Widget[] Shelves(Widget combos, Widget secret, Widget fullSlot, Widget gold) =>
    [
        combos.Inactive(),
        Make(out chestPanel),
        secret,
        gold.Holding(ShopLooks.TileGrid().As(out resourcePackLayout).Holding(Make(resourcePackItemList))),
        fullSlot,
    ];
}
