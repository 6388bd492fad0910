namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>One tier of a season: the wins it takes and its two rewards.</summary>
public sealed class BattleChestInfo : ICheckedData
{
    public required int WinBattle;
    public required ChestInfo ChestNormalInfo;
    public required ChestInfo ChestPremiumInfo;

    public void Check(DataCheck check)
    {
        check.Inside(ChestNormalInfo);
        check.Inside(ChestPremiumInfo);
    }
}
