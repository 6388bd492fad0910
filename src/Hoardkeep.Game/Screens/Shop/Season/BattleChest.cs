namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>The home button of the battle chest.</summary>
public sealed class BattleChest : View
{
    public void SetInfoBattleWin() { }

    public void SetInfo() { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
