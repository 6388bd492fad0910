namespace Hoardkeep.Game.Data.Profiles.UpgradeArmy;

/// <summary>The variant of the upgrade-army event: <c>One</c> runs for a while, <c>Two</c> lasts for good.</summary>
public enum UpgradeArmyClass
{
    One,
    Two,
}
