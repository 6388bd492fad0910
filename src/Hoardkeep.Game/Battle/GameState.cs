namespace Hoardkeep.Game.Battle;

/// <summary>Where the battle stands. It is finished once a wave is lost or the level's last is won.</summary>
public enum GameState : byte
{
    PreBattle,
    InBattle,
    Finished,
}
