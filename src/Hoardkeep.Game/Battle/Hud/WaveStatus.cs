namespace Hoardkeep.Game.Battle.Hud;

/// <summary>Whether a wave of the level lies behind the player, is next, or is still to come.</summary>
public enum WaveStatus : byte
{
    Pass,
    Current,
    NotPass,
}
