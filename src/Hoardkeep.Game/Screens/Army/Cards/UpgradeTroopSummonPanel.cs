namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>Offers to raise a soldier that was just summoned.</summary>
public sealed class UpgradeTroopSummonPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
