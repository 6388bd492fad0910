/*
 * Lays two full-size bars over one soldier card, each holding a star display and a number. Nothing
 * is hidden here, so all four show until SetInfo chooses one.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class SpecialCardItem
{
    protected override Widget Build() =>
        ShopCardUIItem.Card(out soliderImg).Holding(
            new Widget().Fill().As(out androidBar).Holding(
                ShopCardUIItem.Stars(stars).As(out starBarAndroidGo),
                ShopCardUIItem.Number(out levelAndroidTxt).As(out starInfoAndroidGo)),
            new Widget().Fill().As(out iosBar).Holding(
                ShopCardUIItem.StarPicture().As(out starImg).As(out starBarInfoIosGo),
                ShopCardUIItem.Number(out levelIosTxt).As(out starInfoIosGo)));
}
