/*
 * Keeps the cards of one soldier type in a list indexed by unit class, and a parallel list of
 * powers derived from them. Load restores the cards and empties the powers; SetPowers then fills
 * them once, and UpdatePowers refreshes them when a card's level or the army's star level changes.
 * Adding levels or cards saves at once, while unlocking a unit or changing the active one waits
 * for Save.
 */
namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>The four unit cards of one soldier type, their powers, and which of them is active.</summary>
public sealed class SoliderProfile(SoldierType type, SoliderUnitType unitType = SoliderUnitType.Unit1)
{
    public const int CardCount = 4;

    /// <summary>Powers are those of a soldier this many levels above the army's star level.</summary>
    private const int PowerLevelLead = 2;

    public SoldierType SoldierType { get; } = type;

    /// <summary>The active unit class.</summary>
    public SoliderUnitType SoliderUnitType { get; set; } = unitType;

    /// <summary>The cards, in unit class order.</summary>
    public List<SoliderCardInfo> SoliderCardInfos { get; private set; } = DefaultCards();

    /// <summary>The power of each card; empty for a type whose profile is not stored.</summary>
    public List<BigInteger> Powers { get; } = new(CardCount);

    private string CardsKey => SoldierType + PlayerPrefParameter.CARD_INFO;

    private string UnitKey => SoldierType + PlayerPrefParameter.UNIT;

    public void AddLevelUnit(SoliderUnitType unit, int value)
    {
        SoliderCardInfos[(int)unit].Level += value;
        UpdatePowers();
        Save();
    }

    public void AddCardUnit(SoliderUnitType unit, int value)
    {
        SoliderCardInfos[(int)unit].Card += value;
        Save();
    }

    public void SetUnitUnlock(SoliderUnitType unit) => SoliderCardInfos[(int)unit].IsUnlocked = true;

    /// <summary>
    /// Appends, so the list must be empty: a second call without Load between would leave eight
    /// powers, and UpdatePowers would then index past the four cards.
    /// </summary>
    public void SetPowers() => Powers.AddRange(SoliderCardInfos.Select(PowerOf));

    public void UpdatePowers()
    {
        for (var unit = 0; unit < Powers.Count; unit++)
            Powers[unit] = PowerOf(SoliderCardInfos[unit]);
    }

    public void Save()
    {
        Saved.WriteJson(CardsKey, SoliderCardInfos);
        Prefs.WriteInt(UnitKey, (int)SoliderUnitType);
    }

    public void Load()
    {
        SoliderUnitType = Saved.ReadEnum<SoliderUnitType>(UnitKey) ?? SoliderUnitType.Unit1;
        // A card is checked against the class of its place, so that indexing by class still finds
        // the right one after damaged data.
        SoliderCardInfos = Saved.ReadRecords(
            CardsKey, (card, place) => SoliderCardInfo.Read(card, DefaultCards()[place], true), place => DefaultCards()[place],
            CardCount) ?? DefaultCards();
        Powers.Clear();
    }

    private static List<SoliderCardInfo> DefaultCards() =>
    [
        .. Enum.GetValues<SoliderUnitType>().Select(unit =>
            new SoliderCardInfo { SoliderUnitType = unit, Level = 1, IsUnlocked = unit == SoliderUnitType.Unit1 }),
    ];

    private BigInteger PowerOf(SoliderCardInfo card)
    {
        var game = GameManager.Instance;
        var level = Saturating.Add(Profile.ArmyStarLevel, PowerLevelLead);
        var unit = game.SoldierDatas.GetSoldierData(SoldierType, card.SoliderUnitType, level, out var from)!.unitData;
        var damage = new SoldierUnitInfo(unit, from, level, TeamType.Player, SoldierType).damage;

        // Multiplies before dividing, as whole-number division drops the fraction. With damage
        // 200, card level 3 and 10 percent per level, power is 200 + 200 * 2 * 10 / 100 = 240; an
        // area range of 3 gives 150 percent, so 360.
        var power = damage + damage * (card.Level - 1) * Config.AddedStrengthPerCrownLevel / 100;
        var areaPercent = unit.damageType == DamageType.Aoe ? (int)(unit.damageAoeRange * 0.5f * 100) : 100;
        return power * areaPercent / 100 + (int)(unit.attackRange * 5) + (int)(unit.attackSpeed * 50);
    }
}
