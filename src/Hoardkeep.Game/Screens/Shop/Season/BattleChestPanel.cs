namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>The battle chest's season of rewards.</summary>
public sealed class BattleChestPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
