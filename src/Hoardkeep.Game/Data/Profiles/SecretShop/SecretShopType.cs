namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>The phase of the first secret shop: open for a video, or closed.</summary>
public enum SecretShopType
{
    CountDownVideo,
    CountDown,
}
