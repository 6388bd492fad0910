namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>
/// A soldier table in short: what a whole group of level 1 is worth, and by what each level multiplies that.
/// A row shares the group's hit points, damage and gold out among its units.
/// </summary>
public sealed class SoldierRule : ICheckedData
{
    private const int LargestGroup = 4;

    public required int rows;
    public required int[] unitCounts;
    public required float growth;
    public float? damageGrowth;
    public float goldGrowth = 1;
    public required SoldierUnitData group;

    public SoldierData Expand(SoldierType type) => new(type, [.. Enumerable.Range(1, rows).Select(Row)]);

    public void Check(DataCheck check)
    {
        check.AtLeast(SoldierListData.GroupSizeCycle, rows);
        check.NotEmpty(unitCounts);
        check.That(unitCounts.All(count => count is >= 1 and <= LargestGroup), nameof(unitCounts), "must be 1 to 4");
        check.AtLeast(1, growth);
        check.AtLeast(1, damageGrowth ?? growth, nameof(damageGrowth));
        check.AtLeast(1, goldGrowth);
        check.That(group.unitPrefab is not null, "group.unitPrefab", "is missing");
        check.AtLeast(1, group.unitHp);
        check.Positive(group.attackSpeed);
    }

    private SoldierLevelData Row(int level)
    {
        var count = unitCounts[(level - 1) % unitCounts.Length];
        double Share(float ofGroup, float factor) => Math.Round(ofGroup * Math.Pow(factor, level - 1) / count);

        return new SoldierLevelData(level, count, new SoldierUnitData(group)
        {
            unitHp = (float)Share(group.unitHp, growth),
            damage = (float)Share(group.damage, damageGrowth ?? growth),
            gold = Saturating.ToInt(Share(group.gold, goldGrowth)),
        });
    }
}
