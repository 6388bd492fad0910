/*
 * Counts down the day's free gems and chests, times the free premium chest by the clock, and holds
 * a first-purchase flag for each resource pack. Load must run first, as it fixes the day that the
 * counts belong to. CheckBuyFreeGem and CheckBuyFreeChest renew both counts if midnight has passed
 * since, and the matching Buy method then takes one off. Changes stay in memory until Save.
 */
using System.Globalization;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Rewards;

/// <summary>What the shop still gives away today, and which first-purchase doubles have been used.</summary>
public sealed class ShopProfile(PlayerProfile profile) : BaseModuleProfile(profile)
{
    private const int DaysBetweenFreePremiumChests = 2;
    /// <summary>
    /// Comes on top of the usual wait: a new install gets its first chest more than 3 + 2 = 5 days
    /// after the time set by Load.
    /// </summary>
    private const int ExtraDaysBeforeFirstPremiumChest = 3;

    /// <summary>
    /// The midnight that began the day of both counts; 0 until Load has run, which keeps
    /// RenewAfterMidnight idle.
    /// </summary>
    private long allowanceDay;

    public int FreeGemRemain { get; set; }

    public int FreeChestRemain { get; set; }

    public int LastTimeFreePremiumChest { get; set; }

    /// <summary>One flag per resource pack of the catalogue.</summary>
    public bool[] ResourcePackFirstPurchase { get; private set; } = [];

    public bool CheckBuyFreeGem()
    {
        RenewAfterMidnight();
        return FreeGemRemain > 0;
    }

    /// <summary>
    /// Ask CheckBuyFreeGem first, as nothing here stops the count at 0.
    /// </summary>
    public void BuyFreeGem() => FreeGemRemain--;

    public bool CheckBuyFreeChest()
    {
        RenewAfterMidnight();
        return FreeChestRemain > 0;
    }

    public void BuyFreeChest() => FreeChestRemain--;

    public bool IsFreePremiumChest() =>
        StoredTime.Since(LastTimeFreePremiumChest) > DaysBetweenFreePremiumChests * TimeUtils.secondsPerDay;

    public void BuyFreePremiumChest() => LastTimeFreePremiumChest = StoredTime.Now;

    public override void Save()
    {
        RenewAfterMidnight();
        Prefs.WriteInt(LAST_TIME_FREE_PREMIUM_CHEST, LastTimeFreePremiumChest);
        Prefs.WriteInt(FREE_CHEST_REMAIN, FreeChestRemain);
        Prefs.WriteInt(FREE_GEM_SHOP_REMAIN, FreeGemRemain);
        for (var pack = 0; pack < ResourcePackFirstPurchase.Length; pack++)
            Saved.WriteFlag(PackKey(pack), ResourcePackFirstPurchase[pack]);
    }

    public override void Load()
    {
        var game = GameManager.Instance;
        allowanceDay = StoredTime.LastMidnight;
        FreeChestRemain = ReadDailyCount(FREE_CHEST_REMAIN, game.ShopChestData.freeChestPerDay);
        FreeGemRemain = ReadDailyCount(FREE_GEM_SHOP_REMAIN, game.ShopChestData.freeGemPerDay);

        // A new install waits a few days longer for its first chest, which is the latest time stored.
        var onNewInstall = Saturating.Add(StoredTime.Now, ExtraDaysBeforeFirstPremiumChest * TimeUtils.secondsPerDay);
        LastTimeFreePremiumChest = StoredTime.AtMost(
            Saved.ReadInt(LAST_TIME_FREE_PREMIUM_CHEST, time => time >= 0) ?? onNewInstall, onNewInstall);
        ResourcePackFirstPurchase =
            [.. game.ShopData.resourcePackList.Select((_, pack) => Saved.ReadFlag(PackKey(pack)))];
    }

    /// <summary>
    /// The number is the pack's place in the catalogue, so reordering resourcePackList would hand
    /// stored flags to other packs.
    /// </summary>
    private static string PackKey(int pack) => string.Format(CultureInfo.InvariantCulture, FIRST_TIME_PURCHASE, pack);

    // A game that runs past midnight would otherwise save yesterday's counts as today's.
    private void RenewAfterMidnight()
    {
        var today = StoredTime.LastMidnight;
        // A clock set back gives an earlier midnight and renews nothing.
        if (allowanceDay == 0 || today <= allowanceDay)
            return;

        var chests = GameManager.Instance.ShopChestData;
        (allowanceDay, FreeChestRemain, FreeGemRemain) = (today, chests.freeChestPerDay, chests.freeGemPerDay);
    }

    /// <summary>
    /// The stored count holds only if the player was last online after today's midnight. With 3 per
    /// day, a stored 1 then stays 1, while a 7, or any count from an earlier day, gives 3.
    /// </summary>
    private int ReadDailyCount(string key, int perDay) =>
        StoredTime.LastMidnight < baseProfile.LastOnlineTimeInSecs
            ? Saved.ReadInt(key, count => count >= 0 && count <= perDay) ?? perDay
            : perDay;
}
