namespace Hoardkeep.Game.Data.Profiles.Player;

/// <summary>Everything the player owns and has done.</summary>
public sealed partial class PlayerProfile
{
    public PlayerProfile() => UserClassifyProfle = new UserClassificationProfile(this, false, 0, 0);

    public UserClassificationProfile UserClassifyProfle { get; }

    public bool IsInAppPurchase { get; set; }

    public void RaiseGoldEvent() { }

    public void RaiseGemEvent() { }
}
