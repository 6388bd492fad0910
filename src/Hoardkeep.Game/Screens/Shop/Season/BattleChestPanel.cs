namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>The battle chest's season of rewards.</summary>
public sealed class BattleChestPanel : BaseUI
{
    public void StartCountDown(int seconds) { }

    protected override Widget Build() => new ScreenElement();
}
