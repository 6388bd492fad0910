/*
 * Runs a status effect as a small state machine: the first tick calls StartAction, later ones wait
 * for the time to run out, and then FinishAction is called once. Subclasses supply the two
 * actions.
 */
namespace Hoardkeep.Game.Battle.Units.StatusEffects;

/// <summary>A timed status effect on a unit, advanced by that unit's tick.</summary>
public class SpecialEffect(SpecialAbilityType effectType, float liveTime, Soldier soldier)
{
    protected readonly Soldier soldier = soldier;

    public SpecialAbilityType EffectType { get; set; } = effectType;

    public EffectState State { get; set; } = EffectState.Start;

    public void UpdatePerFrame(float dt)
    {
        // The starting tick counts too. With 0.5 seconds and ticks of 0.2, the effect starts at
        // 0.3 left, goes on at 0.1 and finishes at -0.1.
        liveTime -= dt;
        switch (State)
        {
            case EffectState.Start:
                StartAction();
                State = EffectState.Doing;
                break;
            case EffectState.Doing when liveTime <= 0:
                FinishAction();
                State = EffectState.Finished;
                break;
            case EffectState.Doing:
                CheckIntervalCauseEffect();
                break;
            case EffectState.IntervalCauseEffect:
                State = EffectState.Doing;
                break;
        }
    }

    protected virtual void CheckIntervalCauseEffect() { }

    protected virtual void StartAction() { }

    protected virtual void CauseEffectInterval() { }

    protected virtual void FinishAction() { }
}
