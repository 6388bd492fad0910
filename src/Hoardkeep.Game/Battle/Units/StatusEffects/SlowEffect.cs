namespace Hoardkeep.Game.Battle.Units.StatusEffects;

/// <summary>Lowers a unit's move and attack speed for a while.</summary>
public sealed class SlowEffect(SpecialAbilityType effectType, float liveTime, Soldier soldier)
    : SpecialEffect(effectType, liveTime, soldier)
{
    protected override void StartAction() => soldier.SlowEffect();

    protected override void FinishAction() => soldier.CancelSlowEffect();
}
