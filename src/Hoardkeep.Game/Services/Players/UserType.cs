namespace Hoardkeep.Game.Services.Players;

/// <summary>A player's class for the pacing of interstitials.</summary>
public enum UserType : byte
{
    FreeUser,
    VideoUser,
    PayUser,
}
