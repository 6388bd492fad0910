namespace Hoardkeep.Game.Battle.Units.StatusEffects;

/// <summary>Holds a unit still, in its pose, for a while.</summary>
public sealed class FreezeEffect(SpecialAbilityType effectType, float liveTime, Soldier soldier)
    : SpecialEffect(effectType, liveTime, soldier)
{
    protected override void StartAction() => soldier.FreezeEffect();

    protected override void FinishAction() => soldier.CancelFreezeEffect();
}
