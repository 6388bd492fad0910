/*
 * Writes the talent progress to the preferences and rebuilds it from them. Load restores the
 * upgrade count and the price as a pair, so that either can be worked out from the other through
 * PriceAfter and UpgradesAt. The unlocks and the talent rows follow, and the soldier boosts, which
 * Save does not write, are summed again from those rows at the end.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Talents;

public sealed partial class TalentProfile
{
    private const ulong FirstPrice = 100;

    public void Save()
    {
        Saved.WriteJson(TALENT_UNLOCK_LIST, TalentUnlockList);
        Saved.WriteJson(TALENT_INFO_LIST, TalentInfoList);
        Saved.WriteJson(TALENT_UNLOCK_INFO, TalentUnlockInfo);
        Prefs.WriteInt(TALENT_VIDEO_COUNTDOWN_TIME, VideoCountDownTime);
        Saved.WriteFlag(IS_UNLOCK_TALENT, IsUnlockTalent);
        Saved.WriteFlag(TALENT_OPEN_FIRST, IsOpenFirst);
        Prefs.WriteInt(TALENT_UPGRADE_COUNT, UpgradeCount);
        Saved.WritePrice(TALENT_UPGRADE_PRICE, PriceUpgradeCurrent);
    }

    public void Load()
    {
        // Tells a stored price that can't be read, which is worked out from the count, from one
        // that was not stored, which starts at FirstPrice.
        var isPriceStored = Prefs.IsStored(TALENT_UPGRADE_PRICE);
        var price = Saved.ReadPrice(TALENT_UPGRADE_PRICE);
        UpgradeCount = Saved.ReadInt(
            TALENT_UPGRADE_COUNT, count => count >= 1 && count <= Saved.HighestCount, 1, () => UpgradesAt(price ?? FirstPrice));
        // Needs UpgradeCount to be set already, as PriceAfter takes it.
        PriceUpgradeCurrent = price ?? (isPriceStored ? PriceAfter(UpgradeCount) : FirstPrice);
        IsOpenFirst = Saved.ReadFlag(TALENT_OPEN_FIRST);
        IsUnlockTalent = Saved.ReadFlag(IS_UNLOCK_TALENT);
        VideoCountDownTime = baseProfile.ReadCountdown(TALENT_VIDEO_COUNTDOWN_TIME, Config.talentVideoDurationInSecs);
        TalentUnlockInfo = Saved.ReadRecords(TALENT_UNLOCK_INFO, (info, _) => ReadUnlock(info)) ?? [];
        TalentUnlockList = Saved.ReadValues(TALENT_UNLOCK_LIST, (type, _) => type.AsEnum<TalentType>(_ => true))
            ?.Distinct().ToList() ?? [];
        // Rows are matched to talents by place, because AddLevel and NextLevelOf index this list
        // by the talent type's number.
        TalentInfoList = Saved.ReadRecords(
            TALENT_INFO_LIST, (info, place) => TalenInfo.Read(info, Talents[place]), place => FirstLevel(Talents[place]),
            Talents.Count) ?? Talents.ConvertAll(FirstLevel);
        // Comes after the rows are read, since it adds up their PercentReal.
        GetTalentBoostDict();
    }

    // Each upgrade multiplies the price by the same factor, so the count and the price tell each other.
    private static ulong PriceAfter(int upgrades) => upgrades <= 1
        ? FirstPrice
        : Saturating.ToULong(MathF.Pow(Config.XGoldUpgradeTalent, upgrades - 1) * Config.talentUpgradeGoldDefault);

    /// <summary>
    /// Finds the lowest count whose price reaches the given one: 100 gives 1 at once, and with
    /// rising prices one between those of counts 4 and 5 gives 5.
    /// </summary>
    private static int UpgradesAt(ulong price)
    {
        var upgrades = 1;
        // The last condition ends the search where the price stops growing, as at the limit of
        // ulong or with a factor of 1.
        while (upgrades < Saved.HighestCount && PriceAfter(upgrades) < price && PriceAfter(upgrades + 1) > PriceAfter(upgrades))
            upgrades++;
        return upgrades;
    }

    // A record of a talent that is none is dropped; its talent is unlocked again with the next wave won. The names are
    // those of the record's members, which this class's own lists hide.
    private static TalentUnlockInfo? ReadUnlock(SavedRecord stored) =>
        stored.Kind<TalentType>("TalentType") is { } type
            ? new TalentUnlockInfo { TalentType = type, IsOpen = stored.Flag("IsOpen", false) }
            : null;

    private static TalenInfo FirstLevel(TalentConfig talent) => new()
    {
        TalentType = talent.TalentType,
        Level = 1,
        PercentReal = talent.ShowReal,
        PercentFake = talent.ShowFake,
    };
}
