/*
 * Fills the shared offer frame for a sale: the soldier and his stars on one side, a heap of gold
 * with its price on the other.
 */
namespace Hoardkeep.Game.Screens.Army.Offers;

public sealed partial class SellSoliderPanel
{
    protected override Widget Build() =>
        Frame("T_Offer_Sell", Tone.Go,
            given: Side(new Image().As(out soldierIcon), Kit.StarRow(StarRows.Longest, starList, width: RankWidth)),
            sign: Motion.Breathing(Kit.Icon("icons/swap", 104)),
            got: Side(new Image("heaps/gold-3"),
                Kit.Blank(Lettering.Large.In(Palette.Gold)).Sized(190, 52).As(out sellPriceTxt)),
            "T_Offer_Sell_Answer", SellSoliderClick);
}
