/*
 * Fills the shared offer frame for a trade. Both sides get a picture and a rank with a star form
 * and a number form, which SetInfo switches between.
 */
namespace Hoardkeep.Game.Screens.Army.Offers;

public sealed partial class TradeSoliderPanel
{
    protected override Widget Build() =>
        Frame("T_Offer_Trade", Tone.Gem,
            given: Side(new Image().As(out soliderInputImg),
                Kit.Rank(out starGo1, soliderInputStars, out starInfoGo1, out level1Txt, RankWidth)),
            sign: Motion.Breathing(Kit.Icon("icons/swap", 104)),
            got: Side(new Image().As(out soliderOutputImg),
                Kit.Rank(out starGo2, soliderOutputStars, out starInfoGo2, out level2Txt, RankWidth)),
            "T_Offer_Trade_Answer", TradeClick);
}
