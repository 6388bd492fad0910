namespace Hoardkeep.Game.Services.Ads;

/// <summary>Where a banner is asked for. The ad library has only the one at the bottom.</summary>
public enum BannerPos
{
    Top = 1,
    Bottom = 2,
}
