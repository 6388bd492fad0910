namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>The base of a feature's saved state.</summary>
public abstract class BaseModuleProfile(PlayerProfile baseProfile)
{
    protected readonly PlayerProfile baseProfile = baseProfile;

    public abstract void Save();

    public abstract void Load();
}
