namespace Hoardkeep.Game.Battle.Units;

public partial class Soldier
{
    private static readonly Color Ice = Color.Hex(0x5AC8FF).WithAlpha(0.55f);

    private readonly List<SpecialEffect> specialEffectList = new(5);
    private float originHeight;

    /// <summary>Slows or freezes the unit. A running effect is neither stacked nor prolonged.</summary>
    public void TakeSpecialEffect(SpecialAbilityType specialAbility)
    {
        if (!IsAlive || HasSpecialEffect(specialAbility))
            return;

        if (specialAbility == SpecialAbilityType.Slow)
            specialEffectList.Add(new SlowEffect(specialAbility, Config.mageSlowTime, this));
        else if (specialAbility == SpecialAbilityType.Freeze)
            specialEffectList.Add(new FreezeEffect(specialAbility, Config.freezeTime, this));
    }

    public virtual void SlowEffect()
    {
        Log.Info($"{Owner.Name} Slow down");
        UpdateTalentIndex();
        var factor = (100 - Config.speedSlowPercent) / 100;
        SetSpeeds(Info.moveSpeed * factor, Info.attackSpeed * factor);
        PaintBodyAndOutfit(Sprites.whiteMat);
    }

    public virtual void CancelSlowEffect()
    {
        Log.Info($"{Owner.Name} cancel slow");
        (Info.moveSpeed, Info.attackSpeed) = (baseData.moveSpeed, baseData.attackSpeed);
        UpdateTalentIndex();
        SetSpeeds(Info.moveSpeed, Info.attackSpeed);
        SetAppearance();
    }

    public virtual void FreezeEffect()
    {
        SetFrozen(true);
        PaintBodyAndOutfit(Sprites.whiteMat);
    }

    public virtual void CancelFreezeEffect()
    {
        SetFrozen(false);
        SetAppearance();
    }

    private bool HasSpecialEffect(SpecialAbilityType type)
    {
        foreach (var effect in specialEffectList)
        {
            if (effect.EffectType == type)
                return true;
        }

        return false;
    }

    private void UpdateSpecialEffects(float dt)
    {
        if (specialEffectList.Count == 0)
            return;

        foreach (var effect in specialEffectList)
            effect.UpdatePerFrame(dt);
        specialEffectList.RemoveAll(static effect => effect.State == EffectState.Finished);
    }

    // The unit's own looks come back with the effects, also for a fall that a slow or a freeze was tinting.
    private void ClearSpecialEffects()
    {
        if (specialEffectList.Count == 0)
            return;

        if (HasSpecialEffect(SpecialAbilityType.Freeze))
            SetFrozen(false);
        specialEffectList.Clear();
        SetAppearance();
    }

    private void SetSpeeds(float moveSpeed, float attackSpeed)
    {
        (Info.moveSpeed, Info.attackSpeed) = (moveSpeed, attackSpeed);
        pathFinder.Pace = moveSpeed;
        RefreshAnimationParam();
    }

    // The mover is switched off whole, since its may-move switch belongs to the state machine: a fight that ends
    // during a freeze must not set the unit walking, nor a thaw take it out of a fight.
    private void SetFrozen(bool isFrozen)
    {
        pathFinder.Enabled = animator.Enabled = characterController.Enabled = !isFrozen;
        pathFinder.Height = isFrozen ? 0 : originHeight;
        figure.Wash = isFrozen ? Ice : Color.Clear;
    }
}
