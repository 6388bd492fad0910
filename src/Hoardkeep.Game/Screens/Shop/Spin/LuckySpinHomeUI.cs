namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>The home button of the lucky spin.</summary>
public sealed class LuckySpinHomeUI : View
{
    public void CheckShow(bool isUpgradeArmyShown) { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
