namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>A soldier file as it is written: for each type, one growth rule per unit class.</summary>
public sealed class SoldierRoster : ICheckedData
{
    public required Dictionary<SoldierType, List<SoldierRule>> soldiers;

    public void Check(DataCheck check)
    {
        check.Covers(soldiers, SoldierTypes.All);
        foreach (var (type, rules) in soldiers)
        {
            var field = $"{nameof(soldiers)}.{type}";
            var classes = type.HasUnitCards() ? SoliderProfile.CardCount : 1;
            check.That(rules.Count == classes, field, $"must list {classes} unit class(es)");
            check.Each(rules, field);
        }
    }
}
