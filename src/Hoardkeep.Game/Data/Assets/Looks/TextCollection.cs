/*
 * Finds the text key for a soldier type's name, using the profile's active unit class where the
 * type has unit cards. It returns keys, not finished texts. The lookups index the tables directly,
 * so a missing type would throw; Check makes sure beforehand that each table covers the types it
 * is asked for.
 */
namespace Hoardkeep.Game.Data.Assets.Looks;

/// <summary>The text keys of each soldier type's names and description.</summary>
public sealed class TextCollection : ICheckedData
{
    public required Dictionary<SoldierType, string> soliderDescribe;
    public required Dictionary<SoldierType, string> soliderNames;
    public required Dictionary<SoldierType, string> soliderUnit2Names;
    public required Dictionary<SoldierType, string> soliderUnit2Title;

    public string GetSoliderName(SoldierType type) =>
        type.HasUnitCards()
            ? GetUnitName(type, Profile.GetUnitType(type))
            : soliderNames[type];

    /// <summary>
    /// Any class but Unit1 reads the second table, which is only required to hold types with unit
    /// cards.
    /// </summary>
    public string GetUnitName(SoldierType type, SoliderUnitType unitType) =>
        unitType == SoliderUnitType.Unit1 ? soliderNames[type] : soliderUnit2Names[type];

    public void Check(DataCheck check)
    {
        CheckTable(soliderDescribe, SoldierTypes.All, nameof(soliderDescribe));
        CheckTable(soliderNames, SoldierTypes.All, nameof(soliderNames));
        CheckTable(soliderUnit2Names, SoldierTypes.WithUnitCards, nameof(soliderUnit2Names));
        CheckTable(soliderUnit2Title, SoldierTypes.WithUnitCards, nameof(soliderUnit2Title));

        void CheckTable(Dictionary<SoldierType, string> table, IEnumerable<SoldierType> types, string field)
        {
            check.Covers(table, types, field);
            // Goes through the table's own entries, so keys of types beyond the required ones are
            // checked too.
            foreach (var (type, key) in table)
                check.Text(key, $"{field}.{type}");
        }
    }
}
