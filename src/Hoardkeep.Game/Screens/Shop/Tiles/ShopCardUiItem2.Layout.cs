/*
 * Puts a level number on the shared card in place of stars.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class ShopCardUiItem2
{
    protected override Widget Build() => Card(out solider).Holding(Number(out levelTxt));
}
