namespace Hoardkeep.Game.Battle.Effects.Attractor;

/// <summary>The kinds of step in a part's script.</summary>
public enum ParticleScenarioType
{
    DoScale,
    DoScaleUpDown,
    DoMove,
    DoMoveSetTarget,
    DoRotate,
    DoFade,
    DoDelayInRange,
    DoDrawMove,
}
