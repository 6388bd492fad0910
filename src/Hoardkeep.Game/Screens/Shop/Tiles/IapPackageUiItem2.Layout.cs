/*
 * Widens the amounts row to 376 for a gem pill after the gold, and deals ShopCardUiItem2 cards.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class IapPackageUiItem2
{
    protected override float AmountsWidth => 376;

    protected override ShopCardUIItem NewCard() => new ShopCardUiItem2();

    protected override Widget[] Amounts() =>
        [.. base.Amounts(), Amount(out gemIcon, out gemTxt, Color.White, 150).As(out gemGo)];
}
