namespace Hoardkeep.Game.Screens.Shop.Chests;

/// <summary>Opens a chest, card by card.</summary>
public sealed class ChestRewardPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
