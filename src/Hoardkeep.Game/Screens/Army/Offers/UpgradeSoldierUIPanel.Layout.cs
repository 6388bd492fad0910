/*
 * Fills the shared offer frame for an upgrade. Both sides show a picture and a rank as stars or a
 * number, for the level before and after.
 */
namespace Hoardkeep.Game.Screens.Army.Offers;

public sealed partial class UpgradeSoldierUIPanel
{
    protected override Widget Build() =>
        Frame("T_Offer_Upgrade", Tone.Ember,
            given: Side(new Image().As(out soldierIcon1),
                Kit.Rank(out starGo1, starList1, out starInfoGo1, out level1Txt, RankWidth)),
            sign: Motion.Bobbing(Kit.Icon("icons/arrow-up", 96)).Turned(-90),
            got: Side(new Image().As(out soldierIcon2),
                Kit.Rank(out starGo2, starList2, out starInfoGo2, out level2Txt, RankWidth)),
            "T_Upgrade", OnUpgradeClicked);
}
