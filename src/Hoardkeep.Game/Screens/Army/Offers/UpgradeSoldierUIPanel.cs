namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>Offers to raise one group by a level.</summary>
public sealed class UpgradeSoldierUIPanel : BaseUI
{
    public void CheckShowUpgradePanel() { }

    public void CheckSkipRewardAds() { }

    protected override Widget Build() => new ScreenElement();
}
