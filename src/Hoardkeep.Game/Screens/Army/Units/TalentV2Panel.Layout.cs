/*
 * Builds the army page as one scrolled column, with the star-up block above a row for each soldier
 * type, and passes the block's two buttons on to the panel's own fields.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class TalentV2Panel
{
    /// <summary>Too short to scroll, so that the list holds still while the screen opens.</summary>
    private const float OpeningHeight = 200;

    /// <summary>
    /// Height of the content once the opening animation is over; OnInAnimationFinish restores it
    /// after OnInAnimationStart has cut it to OpeningHeight.
    /// </summary>
    private const float OpenHeight = 4000;

    /// <summary>
    /// The rows stand on the page in this order.
    /// </summary>
    private static readonly SoldierType[] RowTypes =
        [SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber, SoldierType.Dragon];

    protected override Widget Build()
    {
        var list = new Column(spacing: 22).Padded(new Insets(0, 24, 0, 24)).Top().Holding(
            Make(out upgradeArmyStarUp),
            new Column(spacing: 22).As(out rows)
                .Holding([.. RowTypes.Select(type => Make(new SoliderUnitInfo(type), soliderUnitInfos))]));
        (starupBut, gotoShop) = (upgradeArmyStarUp.StarUpButton, upgradeArmyStarUp.ShopButton);
        content = new Widget().Sized(720, OpenHeight).Holding(list);
        Scroller = new ScrollView(content) { Filled = list }.Fill(0, -6, 0, 0);
        return Kit.Page("T_Army", Close, Scroller)
            .Holding(Make(new Purse(showsGems: false), out purse));
    }
}
