namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>Offers a soldier for a new slot.</summary>
public sealed class BuyCardUIPanel : BaseUI
{
    public void SetInfo(bool isBuySolider) { }

    protected override Widget Build() => new ScreenElement();
}
