namespace Hoardkeep.Game.Data.Assets.Chests;

/// <summary>The cards of one kind that a chest holds. The type None stands for army star cards.</summary>
public sealed class ChestRewardSoldierCardInfo
{
    public SoldierType soldierType;
    public SoliderUnitType unitType;
    public int count;
}
