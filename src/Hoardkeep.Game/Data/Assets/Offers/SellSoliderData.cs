namespace Hoardkeep.Game.Data.Assets.Offers;

/// <summary>A soldier type at a level, as the sell and trade offers name it.</summary>
public sealed record SellSoliderData(SoldierType soliderType, int level) : ICheckedData
{
    public bool Matches(SlotEntry entry) => entry.Type == soliderType && entry.Level == level;

    public void Check(DataCheck check)
    {
        check.Ally(soliderType);
        check.AtLeast(1, level);
    }
}
