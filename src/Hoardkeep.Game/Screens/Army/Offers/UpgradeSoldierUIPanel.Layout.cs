namespace Hoardkeep.Game.Screens.Army.Offers;

public sealed partial class UpgradeSoldierUIPanel
{
    protected override Widget Build() =>
        Frame("T_Offer_Upgrade", Tone.Ember,
            given: Side(new Image().As(out soldierIcon1),
                Level(MostStars, starList1, out starGo1, out starInfoGo1, out level1Txt)),
            sign: Motion.Bobbing(Kit.Icon("icons/arrow-up", 96)).Turned(-90),
            got: Side(new Image().As(out soldierIcon2),
                Level(MostStars, starList2, out starGo2, out starInfoGo2, out level2Txt)),
            "T_Upgrade", OnUpgradeClicked);
}
