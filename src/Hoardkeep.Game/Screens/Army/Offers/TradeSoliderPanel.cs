namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Offers to trade one group for another.</summary>
public sealed class TradeSoliderPanel : BaseUI
{
    public bool CheckShowTradeSoliderPanel() => false;

    protected override Widget Build() => new ScreenElement();
}
