namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>The events that lead from one state of a melee unit's machine to another.</summary>
public enum FSMTranstion
{
    ToAttack,
    ToIdle,
    ToMove,
}
