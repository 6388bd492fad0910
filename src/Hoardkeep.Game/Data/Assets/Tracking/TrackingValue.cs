namespace Hoardkeep.Game.Data.Assets.Tracking;

/// <summary>The fixed values of analytics parameters.</summary>
public static class TrackingValue
{
    public const string WIN = "Win";
    public const string LOSE = "Lose";
    public const string VIDEO = "video";
    public const string FREE = "free";
}
