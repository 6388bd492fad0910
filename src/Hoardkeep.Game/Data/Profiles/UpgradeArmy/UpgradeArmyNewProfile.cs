namespace Hoardkeep.Game.Data.Profiles.UpgradeArmy;

/// <summary>Whether the army screen, with its unit cards and the army's star, has been unlocked and visited.</summary>
public sealed class UpgradeArmyNewProfile(PlayerProfile baseProfile)
{
    public bool IsUnlock { get; set; }

    public bool IsClick { get; set; }

    /// <summary>Unlocks the screen when it is due; true only that once.</summary>
    public bool CheckUnlock()
    {
        if (IsUnlock || baseProfile.WaveCount < Flags.WaveUnlockUpgradeArmyNew)
            return false;

        IsUnlock = true;
        return true;
    }

    public void Save()
    {
        Saved.WriteFlag(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW, IsUnlock);
        Saved.WriteFlag(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK, IsClick);
    }

    public void Load()
    {
        IsUnlock = Saved.ReadFlag(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW);
        IsClick = Saved.ReadFlag(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK);
    }
}
