namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

/// <summary>The home widget of the upgrade-army event.</summary>
public sealed class UpgradeBuyArmy : View
{
    public Widget Bar { get; } = new();

    public void CheckShowBar() { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
