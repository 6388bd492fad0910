/*
 * Gives the text keys by which tuning flags are named from outside. TuningFlags imports these
 * constants and uses them to index its table, so the string, not the constant's name, is what a
 * launch option must contain. Parse refuses a key that has no entry in that table, so adding a
 * constant here does not by itself make a flag settable. Changing a string breaks options already
 * written with the old one.
 */
namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

/// <summary>The remote key of each tuning flag.</summary>
public static class RemoteConfigParameters
{
    /// <summary>
    /// Takes seconds as a finite number from 0, with a point as decimal mark, as in
    /// interstitial_interval=12.5.
    /// </summary>
    public const string INTER_SHOW_INTERVAL = "interstitial_interval";
    public const string INTER_SHOW_AFTER_REWARD_TIME = "inter_after_reward_time";
    public const string START_LEVEL_SHOW_INTER = "start_level_inter";
    public const string RESET_INTER_TIME_AFTER_REWARD = "reset_inter_time_after_reward";
    /// <summary>
    /// Takes a member's name or number: blue and 2 both mean Blue, while 0 is refused because the
    /// enum starts at 1.
    /// </summary>
    public const string VIDEO_COLOR_BUTTON = "video_color_button";
    public const string XGOLD_PERCENT = "xgold_percent";
    /// <summary>
    /// The highest accepted value depends on the data, so setting this flag makes the parser read
    /// the collection file.
    /// </summary>
    public const string LEVEL_DATA = "level_data";
    public const string GAMEOVER_POPUP = "gameover_popup";
    public const string UPGRADE_TROOP_REWARD_SKIPPED = "upgrade_troop_reward_skip";
    public const string UPGRADE_TROOP_START_WAVE = "upgrade_troop_start_wave";
    public const string XGOLD_SPIN_TYPE = "xgold_spin_type";
    public const string VIDEO_BUT_EFFECT = "video_but_effect";
    public const string SHOP_PACKAGE = "shop_iap_package";
    public const string BANNER_ADS_SHOW = "is_banner_ads_view";
    public const string IS_SHOW_INTER_AFTER_IAP = "is_show_inter_after_iap";
    public const string IS_SPECIAL_OFFER_VIEW = "is_special_offer_view";
    public const string IS_ON_SOUND = "is_on_sound";
    public const string UPGRADE_ARMY_EVENT_TIME = "upgrade_army_event_time";
    public const string NOTIFICATION_DATA = "notification_data";
    public const string LUCKY_ARROW_SPEED = "lucky_arrow_speed";
    public const string IS_SELL_SOLIDER = "is_sell_solider_view";
    public const string SECRET_SHOP_TYPE = "secret_shop_type";
    public const string IS_NOT_ENOUGH_GOLD_GO_SHOP = "is_not_enough_gold_go_shop";
    /// <summary>
    /// The constant's name and its string are spelled differently; options must use the string.
    /// </summary>
    public const string IS_INCREASE_DIFICULTY_AFTER_IAP = "is_increase_difficulty_after_iap";
    public const string IS_HIDE_STARTER_PACK_AFTER_PURCHASE = "is_hide_starter_pack_after_purchase";
    public const string IS_TALENT_VIEW = "is_talent_view";
    /// <summary>
    /// The string says type where the constant says version. Its enum counts from 0, so
    /// talent_type=1 selects Talent2, not Talent1.
    /// </summary>
    public const string TALENT_VERSION = "talent_type";
    public const string GOLD_BONUS_PERCENT_BOSS = "gold_bonus_percent_boss";
    public const string TRADE_SOLIDER_START_WAVE = "tradesolider_open_waves";
    public const string TRADE_SOLIDER_OPEN_WAVE = "tradesolider_start_waves";
    public const string IS_USER_CLASSIFIED = "is_user_classified";
    public const string USER_CLASSIFY_BLOCK_TIME = "user_classify_block_time";
    public const string USER_CLASSIFY_REQUIRED_VIDEO_PER_BLOCK = "user_classify_required_video";
    /// <summary>
    /// A separate flag from interstitial_interval: setting one leaves the other at its default.
    /// </summary>
    public const string INTER_SHOW_INTERVAL_FREE_USER = "free_user_inter_interval";
    public const string IS_LUCKY_SPIN_VIEW = "is_lucky_spin_view";
    public const string IS_CHINA = "is_china";
    public const string IS_INTER_WHEN_NO_REWARD = "is_inter_when_no_reward";
    /// <summary>
    /// Accepts default or 0, and summoncard or 1, in any letter case.
    /// </summary>
    public const string GOLD_IAP_TYPE = "gold_iap_type";
    public const string WAVE_UNLOCK_UPGRADE_ARMY_NEW = "wave_unlock_upgrade_army_new";
    public const string IOS_ATT = "is_ios_att";
    public const string UPGRADE_ARMY_CLASS = "upgrade_army_class";
    public const string IS_BATTLE_CHEST_VIEW = "is_battle_chest_view";
    public const string IS_TRADE_SOLIDER_VIEW = "is_trade_solider_view";
    public const string IS_UPGRADE_ARMY_BUTTON_VIEW = "is_upgrade_army_button_view";
    public const string IS_UPGRADE_ARMY_BUTTON_VIEW_NEW = "is_upgrade_army_button_view_new";
    /// <summary>
    /// Must be at least 1, so outfit_changed_level_interval=0 is refused instead of switching the
    /// interval off.
    /// </summary>
    public const string OUTFIT_CHANGE_LEVEL_INTERVAL = "outfit_changed_level_interval";
    public const string IS_SUMMON_HIGH_LIFE = "is_summon_high_life";
    public const string SHOW_UPGRADE_ARMY_BUTTON = "show_upgrade_army_button";

    // Second names for some of the keys above.
    public const string INTER_SHOW_INTERVAL_BASE = INTER_SHOW_INTERVAL;
    /// <summary>
    /// Each second name is defined through the first, so both hold the same string and a change to
    /// the first carries over. They also count as one dictionary key: an entry for both in the
    /// parser's table would leave just the later one.
    /// </summary>
    public const string INTER_SHOW_AFTER_REWARD_TIME_BASE = INTER_SHOW_AFTER_REWARD_TIME;
    public const string START_LEVEL_SHOW_INTER_BASE = START_LEVEL_SHOW_INTER;
    public const string RESET_INTER_TIME_AFTER_REWARD_BASE = RESET_INTER_TIME_AFTER_REWARD;
    public const string LEVEL_DATA_BASE = LEVEL_DATA;
    public const string UPGRADE_TROOP_REWARD_SKIPPED_BASE = UPGRADE_TROOP_REWARD_SKIPPED;
    public const string UPGRADE_TROOP_START_WAVE_BASE = UPGRADE_TROOP_START_WAVE;
    public const string SHOW_UPGRADE_ARMY_BUTTON_BASE = SHOW_UPGRADE_ARMY_BUTTON;
    public const string IS_SHOW_INTER_AFTER_IAP_BASE = IS_SHOW_INTER_AFTER_IAP;
    public const string IS_SPECIAL_OFFER_VIEW_BASE = IS_SPECIAL_OFFER_VIEW;
    public const string IS_ON_SOUND_BASE = IS_ON_SOUND;
    public const string UPGRADE_ARMY_EVENT_TIME_BASE = UPGRADE_ARMY_EVENT_TIME;
    public const string NOTIFICATION_DATA_BASE = NOTIFICATION_DATA;
    public const string SECRET_SHOP_TYPE_BASE = SECRET_SHOP_TYPE;
    public const string IS_NOT_ENOUGH_GOLD_GO_SHOP_BASE = IS_NOT_ENOUGH_GOLD_GO_SHOP;
}
