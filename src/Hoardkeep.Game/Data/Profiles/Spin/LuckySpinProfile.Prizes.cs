using WonSoldier = System.Collections.Generic.KeyValuePair<Hoardkeep.Game.Data.Assets.Soldiers.SoldierType, int>;

namespace Hoardkeep.Game.Data.Profiles.Spin;

public sealed partial class LuckySpinProfile
{
    // Below its index in the unlocked list, a troop cell shows this type instead.
    private const int lancerUnlockIndex = 0;
    private readonly int archerUnlockIndex;
    private readonly int dragonUnlockIndex;

    private List<WonSoldier> rewardedSoldierList = [];

    /// <summary>The wheel's cells, as of the last <see cref="GetItemInfos"/>.</summary>
    public List<LuckySpinItemInfo> ItemInfoList { get; } = [];

    public void GetItemInfos()
    {
        ItemInfoList.Clear();
        ItemInfoList.AddRange(Data.itemDataList.Select(PrizeOf));
    }

    /// <summary>Keeps a won soldier for whom no slot is free.</summary>
    public void StoreRewardSoldier(SoldierType type, int level)
    {
        rewardedSoldierList.Add(new WonSoldier(type, level));
        Save();
    }

    /// <summary>Keeps a soldier for one save only, and answers how to take him out again.</summary>
    public Action LendRewardSoldier(SoldierType type, int level)
    {
        var soldier = new WonSoldier(type, level);
        rewardedSoldierList.Add(soldier);
        return () => rewardedSoldierList.Remove(soldier);
    }

    /// <summary>Places as many of the waiting soldiers as there are free slots.</summary>
    public void CheckSpawnRewardedSoldier()
    {
        if (rewardedSoldierList.Count == 0)
            return;

        var placed = 0;
        while (placed < rewardedSoldierList.Count && baseProfile.CanBuyArmy())
        {
            var (type, level) = rewardedSoldierList[placed++];
            Panels.CardRewardPanel.SpawnSoliderReturnSlotId(level, type);
        }

        rewardedSoldierList.RemoveRange(0, placed);
        Log.Info($"CheckSpawnRewardedSoldier: remove count = {placed}");
    }

    private LuckySpinItemInfo PrizeOf(LuckySpinItemData cell) => cell.Type switch
    {
        LuckySpinItemType.Gold => new()
        {
            itemType = cell.Type,
            value = Saturating.ToULong(GameManager.Instance.GetWaveGoldTimes(cell.value)),
            count = cell.value,
            icon = cell.icon,
        },
        LuckySpinItemType.Troop => new() { itemType = cell.Type, value = (ulong)TroopOf(cell), count = cell.count },
        _ => new() { itemType = cell.Type },
    };

    // One of the three newest types, with a stand-in for each while too few are unlocked.
    private SoldierType TroopOf(LuckySpinItemData cell)
    {
        var (fromEnd, standIn, floor) = cell.value switch
        {
            1 => (3, SoldierType.Lancer, lancerUnlockIndex),
            2 => (2, SoldierType.Archer, archerUnlockIndex),
            _ => (1, SoldierType.Dragon, dragonUnlockIndex),
        };
        var unlocked = GameManager.Instance.RandomSoliderData.SoliderUnlockList;
        var position = unlocked.Count - fromEnd;
        return position < floor ? standIn : (SoldierType)unlocked[position];
    }

    private void SaveRewardedSoldiers()
    {
        if (rewardedSoldierList.Count == 0)
            Prefs.WriteString(PlayerPrefParameter.REWARDED_SOLDIER_LIST, "");
        else
            Saved.WriteJson(PlayerPrefParameter.REWARDED_SOLDIER_LIST, rewardedSoldierList);
    }

    private void LoadRewardedSoldiers() =>
        rewardedSoldierList = Saved.ReadValues(PlayerPrefParameter.REWARDED_SOLDIER_LIST, (won, _) => ReadWon(won)) ?? [];

    // A won soldier of a kind that the player cannot own is dropped; one whose level is lost comes at the first.
    private static WonSoldier? ReadWon(SavedRecord won) =>
        won.Kind<SoldierType>(nameof(WonSoldier.Key), SoldierTypes.IsAlly) is { } type
            ? new WonSoldier(type, won.Int(nameof(WonSoldier.Value), 1, Saved.IsLevel))
            : null;
}
