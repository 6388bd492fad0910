/*
 * Lays out the pack screen and hands its widgets to the panel's fields. The column is made first
 * because the scroll view wraps it; packageGo and packageContentFitter both name that scroll view.
 */
namespace Hoardkeep.Game.Screens.Shop.Packs;

public partial class DailyPackUIPanel
{
    protected override Widget Build()
    {
        new Column(spacing: 12).Padded(new Insets(0, 70, 0, Kit.BannerHeight + 8)).As(out packageLayoutGroup)
            .Holding(Make(packageItemList));
        return new ScreenElement(Transition.Fade).Holding(
            ShopFront.Room(),
            new ScrollView(packageLayoutGroup).Fill(0, 66, 0, 0).As(out packageContentFitter).As(out packageGo),
            ShopFront.Sign("T_Shop_DailyPacks", 510).Top(-10),
            Kit.CloseButton(Close).TopRight(18, 14));
    }
}
