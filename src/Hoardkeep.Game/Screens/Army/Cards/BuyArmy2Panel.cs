namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>The second way of buying soldiers.</summary>
public sealed class BuyArmy2Panel : BaseUI
{
    public void SetInfo() { }

    protected override Widget Build() => new ScreenElement();
}
