namespace Hoardkeep.Game.Data.Profiles.UpgradeArmy;

/// <summary>Whether the upgrade-army event is offered at all.</summary>
public enum UpgradeArmyType
{
    Show = 1,
    Hide,
}
