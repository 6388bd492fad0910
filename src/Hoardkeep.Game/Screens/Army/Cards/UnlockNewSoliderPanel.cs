namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>Announces a newly unlocked soldier type.</summary>
public sealed class UnlockNewSoliderPanel : BaseUI
{
    public void SetInfo(SoldierType type) { }

    protected override Widget Build() => new ScreenElement();
}
