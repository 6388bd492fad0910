/*
 * Holds one season reward, where chestType decides which other fields count and which of them
 * Check tests.
 */
namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>One reward of a season tier: gold or a soldier.</summary>
public sealed class ChestInfo : ICheckedData
{
    public required BattleChestRewardType chestType;
    public int Gold;
    public SoldierType SoliderType;
    public int SoliderLevel;

    public void Check(DataCheck check)
    {
        if (chestType == BattleChestRewardType.Gold)
        {
            check.AtLeast(1, Gold);
            // Leaves early so that a gold reward need not fill in the soldier fields.
            return;
        }

        check.Ally(SoliderType);
        check.AtLeast(1, SoliderLevel);
    }
}
