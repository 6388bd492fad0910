namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>Offers to unlock a unit class.</summary>
public sealed class UnitUnlockPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
