using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Offers;

public sealed partial class SpecialOfferProfile
{
    public void SaveDay()
    {
        SpecialOfferTimeDay = StoredTime.LastMidnight;
        Prefs.WriteInt(TIME_DAY_SPECIALOFFER_REWARD, StoredTime.NextMidnight);
    }

    public void SetFirstPurchaseComplete()
    {
        IsFirstPurchaseComplete = true;
        Saved.WriteFlag(IS_FIRST_PURCHASE_COMPLETE, true);
    }

    public void Save()
    {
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

    public void Load()
    {
        SSpecialOfferType = (SpecialOfferType)Prefs.ReadInt(SPECIAL_OFFER_TYPE);
        SpecialOfferShowCount = Prefs.ReadInt(SPECIAL_OFFER_SHOW_COUNT);
        SpecialOfferTimeDay = Prefs.ReadInt(SPECIAL_OFFER_TIME_DAY);
        CountDownRemaining = baseProfile.ReadCountdown(SPECIAl_OFFER_REMAIN_TIME);
        LevelShowOffer = Prefs.ReadInt(LEVEL_SHOW_OFFER);
        IsFirstPurchaseComplete = Saved.ReadFlag(IS_FIRST_PURCHASE_COMPLETE);
        IsPurchaseSpecialOffer1 = Saved.ReadFlag(IS_PURCHASE_SPECIAL_OFFER1);
        IsPurchaseSpecialOffer2 = Saved.ReadFlag(IS_PURCHASE_SPECIAL_OFFER2);
        SpecialOfferRunningTag = Saved.ReadFlag(SPECIAL_OFFER_RUNNING_TAG);
    }
}
