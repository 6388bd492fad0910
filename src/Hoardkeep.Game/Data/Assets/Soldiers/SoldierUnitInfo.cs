/*
 * Turns a table row into the numbers a unit fights with. The constructor copies the row and, for a
 * level above referenceLevel, scales gold for both teams and then strength by team and type. Hit
 * points and damage are BigInteger because they can multiply with every level.
 */
namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The live statistics of one unit: a table row, scaled up to a level above the table.</summary>
public sealed class SoldierUnitInfo
{
    private const float GrowthPerLevel = 1.1f;

    public SpecialAbilityType specialAbility;
    public BigInteger unitHp;
    public AttackType attackType;
    public float attackRange;
    public DamageType damageType;
    public float damageAoeRange;
    public BigInteger damage;
    public float attackSpeed;
    public float moveSpeed;
    public int gold;

    public SoldierUnitInfo(SoldierUnitData unit, int referenceLevel, int level, TeamType team, SoldierType soldierType)
    {
        specialAbility = unit.specialAbility;
        unitHp = Saturating.ToBig(unit.unitHp);
        attackType = unit.attackType;
        attackRange = unit.attackRange;
        damageType = unit.damageType;
        damageAoeRange = unit.damageAoeRange;
        damage = Saturating.ToBig(unit.damage);
        attackSpeed = unit.attackSpeed;
        moveSpeed = unit.moveSpeed;
        gold = unit.gold;

        var levelsAbove = level - referenceLevel;
        // A level inside the table keeps the row's values as they are.
        if (levelsAbove <= 0)
            return;

        gold = GrowGold(unit.gold, levelsAbove);
        if (team == TeamType.Enemy)
        {
            // Enemies gain hit points only, and their damage stays at the row's value.
            unitHp = Grow(unit.unitHp, GrowthPerLevel, levelsAbove);
        }
        else if (soldierType is SoldierType.Bomber or (>= SoldierType.Dragon and <= SoldierType.Phoenix))
        {
            // Doubles per level: three levels above the table give 8 times the row's value. The
            // range test in the condition depends on the enum's order from Dragon to Phoenix.
            damage = Grow(unit.damage, 2, levelsAbove);
            unitHp = Grow(unit.unitHp, 2, levelsAbove);
        }
        else if (soldierType <= SoldierType.Phoenix)
        {
            GrowLevelByLevel(referenceLevel, level);
        }
    }

    /// <summary>
    /// Rounds up, so 15 gold one level higher is 16.5 and becomes 17. SoldierLevelData.GetGold
    /// shares this rule.
    /// </summary>
    internal static int GrowGold(int gold, int levels) =>
        Saturating.ToInt(MathF.Ceiling(MathF.Pow(GrowthPerLevel, levels) * gold));

    // The power is made finite first: nothing times infinity is not a number.
    private static BigInteger Grow(float value, float factor, int levels) =>
        Saturating.ToBig(value * Saturating.Finite(MathF.Pow(factor, levels)));

    private void GrowLevelByLevel(int from, int to)
    {
        for (var level = from; level < to; level++)
        {
            // The level being left is tested: going from 9 to 10 starts a new cycle of group
            // sizes.
            var startsNewGroupCycle = level % SoldierListData.GroupSizeCycle == 0;
            // Adds to the old value, so the factor is 2.5 or 2.1. From level 9 to 11, damage 100
            // becomes 250 and then 525, while 100 hit points become 200 and then 420. Multiplying
            // before dividing matters, as 11 / 10 alone would be 1 in whole numbers.
            damage += damage * (startsNewGroupCycle ? 15 : 11) / 10;
            unitHp += startsNewGroupCycle ? unitHp : unitHp * 11 / 10;
        }
    }
}
