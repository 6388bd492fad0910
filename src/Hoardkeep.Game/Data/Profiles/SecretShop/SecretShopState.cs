namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>What the three secret shops share: they open at one wave count and then count down for good.</summary>
public abstract class SecretShopState(PlayerProfile baseProfile, string timeKey, string runningKey, string openedKey)
{
    protected bool isRunning;

    /// <summary>Whether the player has seen the shop's popup.</summary>
    public bool IsOpenFirst { get; set; }

    public int RemainTimeInSecs { get; set; }

    /// <summary>Whether the shop has been started.</summary>
    public bool SecretShopRunning
    {
        get => isRunning;
        set => isRunning = value;
    }

    /// <summary>The length of a countdown from its start.</summary>
    protected abstract int FullTime { get; }

    /// <summary>The longest that a stored countdown can be.</summary>
    protected virtual int LongestTime => FullTime;

    protected bool IsDue => baseProfile.WaveCount >= Config.activeSecretShopWave;

    public virtual void Save()
    {
        Prefs.WriteInt(timeKey, RemainTimeInSecs);
        Saved.WriteFlag(runningKey, SecretShopRunning);
        Saved.WriteFlag(openedKey, IsOpenFirst);
    }

    public virtual void Load()
    {
        IsOpenFirst = Saved.ReadFlag(openedKey) || IsDue;
        SecretShopRunning = Saved.ReadFlag(runningKey);
        RemainTimeInSecs = baseProfile.ReadCountdown(timeKey, LongestTime, FullTime, SecretShopRunning);
    }
}
