/*
 * Checks loaded records and stops at the first broken rule. The rules all end in That, which
 * throws a ContentException with the file, the path of the field and the problem. Inside and Each
 * step into nested records by calling their Check with a new DataCheck whose path is longer, so an
 * error can point to WaveList[2].enemyList[0].levelEnemy.
 */
using FieldOf = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Hoardkeep.Game.Data.Assets.Loading;

/// <summary>The rules that one record of a data file must keep. A field's name is taken from the call.</summary>
public sealed class DataCheck(string file, string path)
{
    public void That(bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, $"{path}.{field}", problem);
    }

    /// <summary>
    /// The compiler fills in field with the text of the argument, so AtLeast(1, cardCount) reports
    /// cardCount. NaN fails the comparison and is refused.
    /// </summary>
    public void AtLeast(double least, double value, [FieldOf(nameof(value))] string field = "") =>
        That(value >= least, field, $"must be at least {least}");

    public void Positive(double value, [FieldOf(nameof(value))] string field = "") =>
        That(value > 0, field, "must be above 0");

    public void NotEmpty<T>(IReadOnlyCollection<T> list, [FieldOf(nameof(list))] string field = "") =>
        That(list.Count > 0, field, "must not be empty");

    public void Count<T>(int count, IReadOnlyCollection<T> list, [FieldOf(nameof(list))] string field = "") =>
        That(list.Count == count, field, $"must have {count} entries");

    /// <summary>
    /// Refuses a missing key and a null entry alike, but does not object to keys beyond those asked
    /// for.
    /// </summary>
    public void Covers<TKey, T>(
        IReadOnlyDictionary<TKey, T> table, IEnumerable<TKey> keys, [FieldOf(nameof(table))] string field = "")
    {
        foreach (var key in keys)
            That(table.TryGetValue(key, out var entry) && entry is not null, $"{field}.{key}", "is missing");
    }

    public void Soldier(SoldierType type, [FieldOf(nameof(type))] string field = "") =>
        That(type.IsSoldier(), field, "must be a soldier type");

    public void Ally(SoldierType type, [FieldOf(nameof(type))] string field = "") =>
        That(type.IsAlly(), field, "must be a soldier type that the player can own");

    public void Text(string key, [FieldOf(nameof(key))] string field = "") =>
        That(Texts.Has(key), field, $"there is no text {key}");

    /// <summary>
    /// The caller names the field, because the asset is a path built from it and not the field
    /// itself.
    /// </summary>
    public void File(string asset, string field) => That(AssetFiles.Exists(asset), field, $"there is no {asset}");

    public void Inside(ICheckedData? record, [FieldOf(nameof(record))] string field = "")
    {
        // Throws on null, so the check below runs only on a real record.
        That(record is not null, field, "is missing");
        record?.Check(new DataCheck(file, $"{path}.{field}"));
    }

    public void Each(IEnumerable<ICheckedData> records, [FieldOf(nameof(records))] string field = "")
    {
        // Indexes count from 0, and an empty list passes; NotEmpty is the rule against that.
        foreach (var (index, record) in records.Index())
            Inside(record, $"{field}[{index}]");
    }
}
