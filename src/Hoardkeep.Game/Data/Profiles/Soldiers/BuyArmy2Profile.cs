namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>Whether the five level cards have replaced the plain way of buying a soldier.</summary>
public sealed class BuyArmy2Profile(PlayerProfile baseProfile)
{
    public bool IsOpen { get; set; }

    /// <summary>Opens the feature when it is due; true only that once.</summary>
    public bool CheckOpen()
    {
        var isDue = baseProfile.WaveCount >= Config.levelShowBuyArmy2;
        if (IsOpen || !isDue || !Flags.IsSummonHighLife)
            return false;

        IsOpen = true;
        return true;
    }

    public void Save() => Saved.WriteFlag(PlayerPrefParameter.IS_OPEN_BUY_ARMY2, IsOpen);

    public void Load() => IsOpen = Saved.ReadFlag(PlayerPrefParameter.IS_OPEN_BUY_ARMY2);
}
