/*
 * Keeps analytics parameter names in one place, as compile-time constants. Code that uses one has
 * the text copied into it, so a changed value reaches another assembly only when that is rebuilt.
 * Case is part of the value: ArmyStarUp and Solider carry capitals, the others none.
 */
namespace Hoardkeep.Game.Data.Assets.Tracking;

/// <summary>The names of the parameters of analytics events.</summary>
public static class TrackingParameter
{
    public const string ARMY_STAR_UP = "ArmyStarUp";
    public const string SOLIDER = "Solider";
    public const string AVAIABLE = "avaiable";
    public const string CLICK = "click";
    public const string WAVE = "wave";
    public const string AD_POSITION = "ad_position";
    public const string ADS_READY = "ads_ready";
    public const string XGOLD_TYPE = "xgold_type";
    public const string X_TIMES = "x_times";
    public const string TREE_SLOT = "tree_slot";
    public const string FLOOR_ID = "floor_id";
    public const string MANAGER_STATE = "manager_state";
    public const string UNLOCK_TYPE = "unlock_type";
    public const string VIP_PLACE = "vip_place";
    public const string NOTI_ID = "noti_id";
    public const string LEVEL = "level";
    /// <summary>
    /// Shares its text with RESULT, so both write to the same parameter and one event can't tell
    /// them apart.
    /// </summary>
    public const string LEVEL_RESULT = "result";
    public const string HUNTER = "hunter";
    public const string DAY = "day";
    public const string LUCKY_POINT = "lucky_point";
    public const string FINISH_TUT_STEP = "finish_tut_step";
    public const string ADS = "ads";
    public const string NORMAL = "normal";
    public const string RESULT = "result";
    public const string SPIN_TYPE = "spin_type";
    public const string CHEST_TYPE = "spin_type";
}
