namespace Hoardkeep.Game.Screens.Army.Offers;

public sealed partial class TradeSoliderPanel
{
    protected override Widget Build() =>
        Frame("T_Offer_Trade", Tone.Gem,
            given: Side(new Image().As(out soliderInputImg),
                Level(MostStars, soliderInputStars, out starGo1, out starInfoGo1, out level1Txt)),
            sign: Motion.Breathing(Kit.Icon("icons/swap", 104)),
            got: Side(new Image().As(out soliderOutputImg),
                Level(MostStars, soliderOutputStars, out starGo2, out starInfoGo2, out level2Txt)),
            "T_Offer_Trade_Answer", TradeClick);
}
