namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

/// <summary>Explains the upgrade-army event.</summary>
public sealed class UpgradeArmyPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
