namespace Hoardkeep.Game.Battle.Units;

public partial class Soldier
{
    private float attackAnimLength;

    /// <summary>Seconds from one attack to the next.</summary>
    public float AttackIntervalTime { get; set; }

    /// <summary>What one attack deals: an ally's damage rises and falls with the lucky bar.</summary>
    protected BigInteger AttackDamage => Team == TeamType.Enemy
        ? Info.damage
        : Info.damage + (int)GameController.Instance.LuckyAttackPercent * Info.damage / 100;

    /// <summary>Sets an ally's strength afresh from its row, its talents and its card, which also heals it.</summary>
    public void UpdateTalentIndex()
    {
        if (Team == TeamType.Enemy)
            return;

        var talents = Profile.TalentProfile;
        ApplySpeedTalent(talents.GetTalentBoostPercent(SoldierType, TalentIndex.Speed));
        var damagePercent = talents.GetTalentBoostPercent(SoldierType, TalentIndex.DamageAttack);
        Info.damage = Saturating.ToBig(Raised(baseData.damage, damagePercent));
        Info.unitHp = Saturating.ToBig(baseData.unitHp);
        AddUnitCardBonus();
        RefreshAnimationParam();
    }

    /// <summary>Makes one attack clip last one attack interval.</summary>
    public void RefreshAnimationParam()
    {
        AttackIntervalTime = 1 / Info.attackSpeed;
        attackAnimLength = animator.ClipLength("Atk") ?? AttackIntervalTime;
        animator.SetRate(AnimatorParamerter.AttackSpeed, attackAnimLength / AttackIntervalTime);
    }

    protected static float Raised(float value, int percent) => value + value * percent / 100;

    protected virtual void ApplySpeedTalent(int percent)
    {
        Info.attackSpeed = Raised(baseData.attackSpeed, percent);
        Info.moveSpeed = Raised(baseData.moveSpeed, percent);
    }

    private void AddUnitCardBonus()
    {
        if (!IsNewArmyView || !Profile.SoliderProfileDict.TryGetValue(SoldierType, out var profile))
            return;

        var levelsGained = profile.SoliderCardInfos[(int)profile.SoliderUnitType].Level - 1;
        var percentPerLevel = Config.AddedStrengthPerCrownLevel;
        Info.damage += Saturating.ToBig(baseData.damage * levelsGained * percentPerLevel / 100);
        Info.unitHp += percentPerLevel * levelsGained * Info.unitHp / 100;
    }
}
