namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>A soldier type and its weight in a draw.</summary>
public sealed record RandomSoliderInfo(SoldierType SoliderType, int Rate) : ICheckedData
{
    public void Check(DataCheck check)
    {
        check.Ally(SoliderType);
        check.AtLeast(1, Rate);
    }
}
