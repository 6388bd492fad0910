namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>The won waves from which each soldier type is available; the two lists run side by side.</summary>
public sealed class SoliderUnlockData : ICheckedData
{
    public required List<int> levelUnlockList;
    public required List<SoldierType> soliderList;

    /// <summary>The type's place in the table, or 0 when it has none.</summary>
    public int GetIndexUnlockArmy(SoldierType type) => Math.Max(0, soliderList.IndexOf(type));

    public void Check(DataCheck check)
    {
        check.Count(soliderList.Count, levelUnlockList);
        soliderList.ForEach(type => check.Ally(type, nameof(soliderList)));
    }
}

/// <summary>An unlock table as a plain value.</summary>
public sealed record SoliderUnlockInfo(List<int> levelUnlockList, List<SoldierType> soliderList);
