/*
 * Counts declined videos and, when enough have passed, offers to raise a soldier on a random slot
 * by one level. CheckSkipRewardAds feeds two counters in the game controller, one for this offer
 * and one for the trade. CheckShowUpgradePanel spends the first, picks a slot and calls SetInfo,
 * which fills and queues the popup. After the video the base class calls Accept, which levels the
 * slot up.
 */
namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>
/// Offers to raise one group by a level. It also counts the declined videos that pace it and the trade.
/// </summary>
public sealed partial class UpgradeSoldierUIPanel : SlotOffer
{
    private readonly List<Image> starList1 = [];
    private readonly List<Image> starList2 = [];
    private Image soldierIcon1 = null!;
    private Image soldierIcon2 = null!;
    private Widget starGo1 = null!;
    private Widget starGo2 = null!;
    private Widget starInfoGo1 = null!;
    private Widget starInfoGo2 = null!;
    private Label level1Txt = null!;
    private Label level2Txt = null!;

    public bool useRemoteConfig { get; set; }

    private static GameController Battle => GameController.Instance;

    /// <summary>
    /// Holds from one wave before the configured start: with a start wave of 10, a wave count of 9
    /// is enough.
    /// </summary>
    private static bool HasStarted => Profile.WaveCount >= Flags.upgradeTroopStartWave - 1;

    /// <summary>Counts one video that the player let pass.</summary>
    public void CheckSkipRewardAds()
    {
        if (HasStarted)
            Battle.RewardSkipCount++;
        // The trade's count begins at its start wave, but once a trade has been offered it grows
        // only from the open wave on.
        var hasTraded = Profile.TradeSoliderProfile.OpenFirst;
        if (Profile.WaveCount >= (hasTraded ? Flags.tradeSoliderOpenWave : Flags.tradeSoliderStartWave))
            Battle.TradeRewardSkipCount++;
        Log.Info($"<color=cyan>TradeRewardSkipCount=>{Battle.TradeRewardSkipCount}</color>");
    }

    /// <summary>
    /// Queues the offer when it is due. The count starts again even if no soldier has the level it is for.
    /// </summary>
    public void CheckShowUpgradePanel()
    {
        if (Profile.UpgradeArmyNewProfile.IsUnlock || !HasStarted || Battle.RewardSkipCount < Flags.skipRewardMaxCount)
            return;

        Battle.RewardSkipCount = 0;
        var level = LevelOnOffer();
        var candidates = Profile.GetAllSoldierSlotIndex(entry => !entry.IsEmpty && entry.Level == level);
        candidates.Shuffle();
        // The shuffle makes the first slot found on the map a random choice. The default is -1
        // because 0 is a valid slot index and could not stand for none.
        var chosen = candidates.FirstOrDefault(slot => SoldierPlacement.SlotOnMap(slot) is not null, -1);
        if (chosen >= 0)
            SetInfo(chosen);
    }

    public void SetInfo(int slotIndex)
    {
        Choose(slotIndex);
        var (type, level) = slotInfo;
        // Judged by the raised level, for both sides: a soldier whose stars already fill the
        // longest row would need one more after the upgrade.
        var asNumber = CheckUpgradeArmyNewIsShow() || level + 1 > StarRows.Longest;
        soldierIcon1.Sprite = soldierIcon2.Sprite = Sprites.GetSoldierSprite(type);
        StarRows.Show(level, asNumber, starGo1, starList1, starInfoGo1, level1Txt);
        StarRows.Show(level + 1, asNumber, starGo2, starList2, starInfoGo2, level2Txt);
        Enqueue(highlightsAtOnce: true);
    }

    public void OnUpgradeClicked() => AskForVideo();

    public void ActiveStar(List<Image> list, int level) => list.Light(level);

    /// <summary>
    /// Has to agree with what Levelup leaves on the slot, because this entry takes its place while
    /// the outcome is lent.
    /// </summary>
    protected override (SlotEntry Left, int Gold) Outcome => (slotInfo with { Level = slotInfo.Level + 1 }, 0);

    protected override void Accept()
    {
        Slot.Levelup();
        Dismiss();
    }

    /// <summary>
    /// The level a soldier must have exactly to be offered the upgrade. In the new army view, a
    /// star level of 3 with a class two bonus of 2 gives 5; in the old view, a running event
    /// without class two gives 1 + 1 = 2.
    /// </summary>
    private int LevelOnOffer()
    {
        var upgradeEvent = Profile.UpgradeBuyArmyProfile;
        var bonus = upgradeEvent.IsClassTwo ? upgradeEvent.LevelBonus : upgradeEvent.IsUpgradeArmyEvent() ? 1 : 0;
        return bonus + (CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarLevel : 1);
    }
}
