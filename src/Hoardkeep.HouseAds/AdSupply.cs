namespace Hoardkeep.HouseAds;

/// <summary>How well the stand-in library serves ads.</summary>
public enum AdSupply
{
    /// <summary>Ads load and show.</summary>
    Ready,

    /// <summary>No ad ever loads.</summary>
    None,

    /// <summary>Ads load, but fail to display.</summary>
    Fail,
}
