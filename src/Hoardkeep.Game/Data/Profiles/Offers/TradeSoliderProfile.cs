/*
 * Keeps a show count and a flag in memory, which the player profile's saving and loading copy to
 * and from the preferences.
 */
namespace Hoardkeep.Game.Data.Profiles.Offers;

/// <summary>What is remembered of the trade offer.</summary>
public sealed class TradeSoliderProfile
{
    public int ShowCount { get; set; }

    public bool OpenFirst { get; set; }

    /// <summary>
    /// Changes memory only; the new count reaches the preferences at the next Save.
    /// </summary>
    public void AddShowCount(int value) => ShowCount += value;

    public void Save()
    {
        Prefs.WriteInt(PlayerPrefParameter.TRADE_SOIDER_SHOW_COUNT, ShowCount);
        Saved.WriteFlag(PlayerPrefParameter.TRADE_SOIDER_OPEN_FIRTS, OpenFirst);
    }

    public void Load()
    {
        ShowCount = Saved.ReadCount(PlayerPrefParameter.TRADE_SOIDER_SHOW_COUNT);
        OpenFirst = Saved.ReadFlag(PlayerPrefParameter.TRADE_SOIDER_OPEN_FIRTS);
    }
}
