/*
 * Stores the offer's state in the preferences and reads it back at launch. Save and Load run as
 * steps of the player profile's own storing and loading, while SaveDay runs whenever the offer
 * starts and writes its one key straight away. IsShow and LoseWaveCount are not stored.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Offers;

public sealed partial class SpecialOfferProfile
{
    public void SaveDay()
    {
        SpecialOfferTimeDay = StoredTime.LastMidnight;
        // ReadDay falls back on this stamp, less one day, when SPECIAL_OFFER_TIME_DAY gives no
        // usable value.
        Prefs.WriteInt(TIME_DAY_SPECIALOFFER_REWARD, StoredTime.NextMidnight);
    }

    public void SetFirstPurchaseComplete()
    {
        IsFirstPurchaseComplete = true;
        Saved.WriteFlag(IS_FIRST_PURCHASE_COMPLETE, true);
    }

    public void Save()
    {
        // Stored by number, so reordering the enum would swap the two packs in existing saves.
        Prefs.WriteInt(SPECIAL_OFFER_TYPE, (int)SSpecialOfferType);
        Prefs.WriteInt(SPECIAL_OFFER_SHOW_COUNT, SpecialOfferShowCount);
        Prefs.WriteInt(SPECIAL_OFFER_TIME_DAY, SpecialOfferTimeDay);
        Prefs.WriteInt(SPECIAl_OFFER_REMAIN_TIME, CountDownRemaining);
        Prefs.WriteInt(LEVEL_SHOW_OFFER, LevelShowOffer);
        Saved.WriteFlag(IS_FIRST_PURCHASE_COMPLETE, IsFirstPurchaseComplete);
        Saved.WriteFlag(IS_PURCHASE_SPECIAL_OFFER1, IsPurchaseSpecialOffer1);
        Saved.WriteFlag(IS_PURCHASE_SPECIAL_OFFER2, IsPurchaseSpecialOffer2);
        Saved.WriteFlag(SPECIAL_OFFER_RUNNING_TAG, SpecialOfferRunningTag);
    }

    // The restart also stamps the next midnight, a day later. A day that has not yet begun counts as today.
    private static int ReadDay() => StoredTime.AtMost(
        Saved.ReadInt(SPECIAL_OFFER_TIME_DAY, time => time >= 0)
            ?? Math.Max(0, (Saved.ReadInt(TIME_DAY_SPECIALOFFER_REWARD, time => time >= 0) ?? 0) - TimeUtils.secondsPerDay),
        StoredTime.LastMidnight);

    public void Load()
    {
        SSpecialOfferType = Saved.ReadEnum<SpecialOfferType>(SPECIAL_OFFER_TYPE) ?? default;
        SpecialOfferShowCount = Saved.ReadCount(SPECIAL_OFFER_SHOW_COUNT);

        SpecialOfferTimeDay = ReadDay();
        // Needs the player profile's OfflineTime, set before the features load. With a duration of
        // at least 3600, a stored 3600 becomes 3000 after 600 seconds offline, and 0 after 4000.
        CountDownRemaining = baseProfile.ReadCountdown(SPECIAl_OFFER_REMAIN_TIME, Config.SpecialOfferDurationInSecs);
        // 0 is accepted beside real levels and also replaces an unusable value.
        LevelShowOffer = Saved.ReadInt(LEVEL_SHOW_OFFER, level => level == 0 || Saved.IsLevel(level)) ?? 0;
        IsFirstPurchaseComplete = Saved.ReadFlag(IS_FIRST_PURCHASE_COMPLETE);
        IsPurchaseSpecialOffer1 = Saved.ReadFlag(IS_PURCHASE_SPECIAL_OFFER1);
        IsPurchaseSpecialOffer2 = Saved.ReadFlag(IS_PURCHASE_SPECIAL_OFFER2);
        SpecialOfferRunningTag = Saved.ReadFlag(SPECIAL_OFFER_RUNNING_TAG);
    }
}
