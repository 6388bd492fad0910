namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>The states of a melee unit's machine.</summary>
public enum AiState
{
    Idle,
    Move,
    Attack,
}
