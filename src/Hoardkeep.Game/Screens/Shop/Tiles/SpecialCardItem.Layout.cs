namespace Hoardkeep.Game.Screens.Shop.Tiles;

public sealed partial class SpecialCardItem
{
    protected override Widget Build() =>
        ShopCardUIItem.Card(out soliderImg).Holding(
            androidBar = new Widget().Fill().Holding(
                starBarAndroidGo = ShopCardUIItem.Stars(stars),
                starInfoAndroidGo = ShopCardUIItem.Number(out levelAndroidTxt)),
            iosBar = new Widget().Fill().Holding(
                starBarInfoIosGo = ShopCardUIItem.StarPicture().As(out starImg),
                starInfoIosGo = ShopCardUIItem.Number(out levelIosTxt)));
}
