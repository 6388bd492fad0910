namespace Hoardkeep.Game.Battle.Units.StatusEffects;

/// <summary>How far a status effect has come.</summary>
public enum EffectState : byte
{
    None,
    Start,
    Doing,
    IntervalCauseEffect,
    Finished,
}
