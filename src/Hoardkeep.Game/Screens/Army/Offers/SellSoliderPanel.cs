namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Offers to buy a group from a full army.</summary>
public sealed class SellSoliderPanel : BaseUI
{
    public bool CheckShowSellSoliderPanel() => false;

    protected override Widget Build() => new ScreenElement();
}
