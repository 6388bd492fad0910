/*
 * Names the keys under which the profiles store their values. SavedKeys gathers these constants by
 * reflection, so a new one is known at once, but it must be a const string, as the raw constant
 * value is read and cast. SavedForms then judges the stored form by key: a whole number, unless
 * the key is listed there as JSON, price or decimal number, or is the slot list. A new key of
 * another form must therefore be added there too, or saves that hold it count as damaged. Two keys
 * must not share a value, which the set in SavedKeys would merge silently.
 */
namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// The keys of the saved state. Existing saves depend on every one of them, letter case included, and a save that holds
/// a key not named here, or in the families of <see cref="SavedKeys"/>, counts as damaged.
/// </summary>
public static class PlayerPrefParameter
{
    // The player
    public const string GOLD = "Gold";
    public const string Gem = "Gem";
    public const string GAMELEVEL = "game_level";
    public const string WAVE_INDEX = "w_i";
    public const string WAVE_COUNT = "w_c";
    public const string BUY_ARMY_COUNT = "b_a_c";
    public const string BUY_SLOT_COUNT = "b_s_c";
    public const string UNLOCK_ARMY_DEFENCES = "u_a_d";
    public const string SLOT_COUNT = "s_c";
    /// <summary>
    /// Comma-separated groups of digits, a colon and a whole number that may be negative.
    /// SavedForms accepts the text when at least half the groups fit: "0:3,1:-1,x" passes with 2 of
    /// 3, and the reader empties only the slot that is lost.
    /// </summary>
    public const string SLOTS_INFO = "s_i";
    /// <summary>
    /// Stored as a text of digits alone, which may exceed the range of an int; PRICE_SLOT_CURRENT,
    /// in contrast, is judged as a whole number.
    /// </summary>
    public const string PRICE_ARMY_CURRENT = "p_a_c";
    public const string PRICE_SLOT_CURRENT = "p_s_c";
    public const string LAST_TIME_ONLINE = "last_time_online";
    public const string FINISHED_TUT_WAVE_INDEX = "f_t_w";
    public const string SHOW_RATE_COUNT = "s_r_c";
    public const string IS_RATE = "i_r";
    public const string CONDITIONAL_TUT_WAVE_INDEX = "c_f_t_w";

    // Store purchases
    public const string IS_IN_APP_PURCHASE = "is_iap";
    public const string IS_FULL_SLOT_PURCHASED = "is_f_s";
    public const string FIRST_LEVEL_IAP = "f_l_iap";
    public const string IS_STARTER_PACK_PURCHASED = "is_s_p_p";

    // Settings and consent
    public const string IS_CONSENT_GRANTED = "consent_granted";
    public const string IS_GET_SOUND_REMOTE = "is_s_r_cf";
    public const string SOUND = "sound";
    public const string MUSIC = "music";
    public const string VIBRATION = "vibration";
    public const string IS_IN_EEA_REGION = "in_eea";

    // Summons and unit cards
    public const string NORMAL_SOLIDER_CARD = "n_s_c";
    public const string VIDEO_SOLIDER_CARD = "v_s_c";
    public const string IS_OPEN_BUY_ARMY2 = "i_o_b_a2";
    /// <summary>
    /// A suffix, not a key: it follows the name of a soldier type. SavedKeys leaves the bare suffix
    /// out of the known keys and adds one key per type in SoldierTypes.WithUnitCards.
    /// </summary>
    public const string UNIT = "_unit";
    /// <summary>
    /// A suffix like UNIT, but the value under the joined key is JSON.
    /// </summary>
    public const string CARD_INFO = "_c_info";
    public const string IS_UNLOCK_ARMY_UPGRADE_NEW = "i_u_a_u_n";
    public const string IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK = "i_u_a_u_n_c";
    public const string ARMY_STAR_UP = "ArmyStarUpProfile";

    // Daily reward
    public const string DAILY_DAY_REWARD = "d_d_r";
    public const string CLAIM_DAILY_REWARD = "c_d_r";
    /// <summary>
    /// The midnight before the last claim, not the moment of it; a negative number is read as 0.
    /// </summary>
    public const string TIME_DAY_REWARD = "t_d_r";
    /// <summary>
    /// Written by DailyRewardProfile.Save from the wave count, so 3 waves store 0 and 4 store 1.
    /// CheckDailyReward reads the stored flag, and so sees the change only after a save.
    /// </summary>
    public const string FINISH_TUTORIAL = "f_t";

    // Secret shops
    public const string SOLIDER_SECRET_SHOP = "s_s_shop";
    public const string SECRET_SHOP_TYPE = "s_c_t";
    public const string SECRET_SHOP_REMAIN_TIME = "S_S_Time";
    public const string SECRET_SHOP2_REMAIN_TIME = "S_S2_Time";
    public const string SECRET_SHOP3_REMAIN_TIME = "S_S3_Time";
    public const string SECRET_SHOP3_RUNNING = "S_S3_Running";
    public const string SECRET_SHOP_RUNNING = "S_S_Running";
    public const string SECRET_SHOP2_RUNNING = "S_S2_Running";
    public const string IS_OPEN_FIRST_SECRETShOP = "i_o_f_s";
    public const string IS_OPEN_FIRST_SECRETShOP2 = "i_o_f_s2";
    public const string IS_OPEN_FIRST_SECRETShOP3 = "i_o_f_s3";
    public const string SOLIDER_SERCRET_SHOP_LIST = "s_s_s_l";
    public const string SECRET3_ITEM_LIST = "s_i_l";

    // Upgrade-army event
    public const string UPGRADE_ARMY_VIDEO_COUNT = "u_a_v_c";
    public const string UPGRADE_ARMY_FIRST_CLICK = "u_a_f_c";
    public const string SHOW_UPGRADE_ARMY_REMAIN_TIME = "s_u_a_r_t";
    public const string UPGRADE_ARMY_REMAIN_TIME = "u_a_r_t";
    public const string UPGRADE_ARMY_TYPE2 = "u_a_type2";
    public const string UPGRADE_ARMY_TYPE2_SEGMENT2 = "u_a_type2_segment2";
    public const string UPGRADE_ARMY_SHOW_VIDEO_ICON = "u_a_s_v_icon";

    // Special offer
    public const string TIME_DAY_SPECIALOFFER_REWARD = "t_d_so_r";
    public const string SPECIAl_OFFER_REMAIN_TIME = "s_o_r_t";
    public const string LEVEL_SHOW_OFFER = "l_s_o";
    public const string IS_FIRST_PURCHASE_COMPLETE = "f_o_s_o";
    public const string SPECIAL_OFFER_TIME_DAY = "s_p_o_t_d";
    public const string IS_PURCHASE_SPECIAL_OFFER1 = "i_p_s_o_1";
    public const string IS_PURCHASE_SPECIAL_OFFER2 = "i_p_s_o_2";
    public const string SPECIAL_OFFER_TYPE = "s_o_type";
    public const string SPECIAL_OFFER_SHOW_COUNT = "s_o_s_count";
    public const string SPECIAL_OFFER_RUNNING_TAG = "s_o_r_tag";

    // Battle chest
    public const string BATTLE_CHEST_REWARD_INDEX = "b_c_r_i";
    public const string WIN_BATTLE_CHEST = "b_c_w_l";
    /// <summary>
    /// The one key whose value is judged as a number that need not be whole.
    /// </summary>
    public const string MONEY_SPEND = "money_spend";
    public const string IS_VIP_USER = "i_v_u";
    public const string BATTLE_CHEST_SEASISON = "b_c_s";
    public const string BATTLE_CHEST_SHOW_FIRST = "b_c_s_f";
    public const string SEASISON_DURATION = "seasion_duration";
    public const string BATTLE_CHEST_CLAIM_INFO = "b_c_c_i";
    public const string BATTLE_CHEST_RUNNING = "b_c_c_running";

    // Talents
    public const string TALENT_INFO_LIST = "talent_i_list";
    public const string TALENT_VIDEO_COUNTDOWN_TIME = "talent_v_c_d";
    public const string TALENT_UNLOCK_LIST = "talent_u_list";
    public const string TALENT_UNLOCK_INFO = "talent_u_info";
    public const string IS_UNLOCK_TALENT = "i_u_talent";
    public const string TALENT_OPEN_FIRST = "talent_o_f";
    public const string TALENT_UPGRADE_COUNT = "talent_u_c";
    /// <summary>
    /// A price in digits, as for PRICE_ARMY_CURRENT; the capital P is part of the key.
    /// </summary>
    public const string TALENT_UPGRADE_PRICE = "talent_u_P";

    // Trade offer
    public const string TRADE_SOIDER_SHOW_COUNT = "t_s_s_c";
    public const string TRADE_SOIDER_OPEN_FIRTS = "t_s_o_first";

    // Ad pacing
    public const string USER_TYPE = "uc_u_t";
    public const string USER_CLASSIFY_EVALUATE_TIME = "uc_r_t";
    public const string USER_CLASSIFY_VIDEO_COUNT = "uc_v_c";

    // Lucky spin
    public const string IS_FIRST_SPIN = "i_f_s";
    public const string SPIN_COUNT = "s_p_c";
    public const string NEXT_FREE_SPIN_COUNT_DOWN = "n_f_cd";
    public const string REWARDED_SOLDIER_LIST = "r_s_l";

    // Shop
    public const string FREE_CHEST_REMAIN = "s_f_c_r";
    /// <summary>
    /// Means something only together with the last time online: ShopProfile ignores it once a new
    /// day has begun.
    /// </summary>
    public const string FREE_GEM_SHOP_REMAIN = "s_f_g_r";
    public const string LAST_TIME_FREE_PREMIUM_CHEST = "l_t_f_p_c";
    /// <summary>
    /// A format that takes the pack's number from 0, as in "f_t_p_4". The text before the number
    /// must match PackKeyStart in SavedKeys, which also rebuilds the key to compare, so "f_t_p_04"
    /// is unknown.
    /// </summary>
    public const string FIRST_TIME_PURCHASE = "f_t_p_{0}";

    // Reserved: neither read nor written
    public const string VIDEO_COLOR_BUTTON = "v_c_b";
    /// <summary>
    /// The reserved keys must stay declared: SavedKeys knows them only from here, and a save that
    /// still holds one would otherwise count as damaged.
    /// </summary>
    public const string SOLDIER_LIST = "s_l";
    public const string IS_PLAY_TEST = "i_p_t";
    public const string INSTALL_TIME = "ins_time";
    public const string LAST_TIME_SPIN = "l_s_t";
    /// <summary>
    /// A suffix like UNIT, known only when joined to a soldier type.
    /// </summary>
    public const string UNIT_UNLOCK = "_u_unlock";
}
