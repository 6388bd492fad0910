namespace Hoardkeep.Game.Data.Assets.Tracking;

/// <summary>The names of the analytics properties of a player.</summary>
public static class TrackingUserProperty
{
    public const string PLAYER_LEVEL = "player_level";
    public const string FLOOR_COUNT = "floor_count";
    public const string IS_DEVELOPER = "is_developer";
    public const string USER_TYPE = "user_type";
}
