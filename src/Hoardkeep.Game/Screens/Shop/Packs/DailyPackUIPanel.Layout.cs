namespace Hoardkeep.Game.Screens.Shop.Packs;

public partial class DailyPackUIPanel
{
    protected override Widget Build()
    {
        new Column(spacing: 16) { Padding = new Insets(0, 22, 0, 10) }.As(out packageLayoutGroup)
            .Holding(Make(packageItemList));
        packageGo = new ScrollView(packageLayoutGroup).Fill().As(out packageContentFitter);
        return Kit.Page("T_Shop_DailyPacks", Close, packageGo)
            .Holding(Motion.Wiggling(Kit.Icon("packs/daily", 110)).TopLeft(16, -2));
    }
}
