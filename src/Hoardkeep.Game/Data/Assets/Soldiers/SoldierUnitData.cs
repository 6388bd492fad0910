/*
 * Carries the values of one unit, read from JSON as the group of a SoldierRule and then copied
 * into each table row.
 */
using System.Text.Json.Serialization;

namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The base values of one unit.</summary>
public sealed class SoldierUnitData
{
    /// <summary>
    /// The file holds a unit's name, and an unknown one stops the load with a JsonException.
    /// </summary>
    [JsonConverter(typeof(UnitTemplateConverter))]
    public Template unitPrefab = null!;
    public SpecialAbilityType specialAbility;
    public float unitHp;
    public AttackType attackType;
    public float attackRange;
    public DamageType damageType;
    public float damageAoeRange;
    public float damage;
    public float attackSpeed;
    public float moveSpeed;
    public int gold;

    /// <summary>
    /// The JSON reader needs this constructor, which C# no longer supplies once another is
    /// declared.
    /// </summary>
    public SoldierUnitData()
    {
    }

    /// <summary>
    /// Lets a row change its hit points, damage and gold without touching the rule's group. A new
    /// field must be copied here too.
    /// </summary>
    public SoldierUnitData(SoldierUnitData other)
    {
        unitPrefab = other.unitPrefab;
        specialAbility = other.specialAbility;
        unitHp = other.unitHp;
        attackType = other.attackType;
        attackRange = other.attackRange;
        damageType = other.damageType;
        damageAoeRange = other.damageAoeRange;
        damage = other.damage;
        attackSpeed = other.attackSpeed;
        moveSpeed = other.moveSpeed;
        gold = other.gold;
    }
}
