/*
 * Holds one card for the whole army; raising its level also refreshes the powers of each soldier
 * profile. Adding cards or levels changes memory only, until Save writes the card.
 */
namespace Hoardkeep.Game.Data.Profiles.Soldiers;

/// <summary>The army's star level, below which no soldier stands, and the cards that raise it.</summary>
public sealed class ArmyStarUpProfile(PlayerProfile baseProfile)
{
    public SoliderCardInfo SoliderCardInfo { get; private set; } = FirstCard();

    public void AddCard(int value) => SoliderCardInfo.Card += value;

    public void AddLevel(int value)
    {
        SoliderCardInfo.Level += value;
        // Runs before the loop, since UpdatePowers reads the star level through the player's
        // profile.
        baseProfile.AddLevelArmyStarUp();
        foreach (var soldier in baseProfile.SoliderProfileDict.Values)
            soldier.UpdatePowers();
    }

    public void Save() => Saved.WriteJson(PlayerPrefParameter.ARMY_STAR_UP, SoliderCardInfo);

    /// <summary>
    /// Passing false accepts any stored unit class, as this card stands for none.
    /// </summary>
    public void Load() =>
        SoliderCardInfo =
            Saved.ReadRecord(PlayerPrefParameter.ARMY_STAR_UP, card => SoliderCardInfo.Read(card, FirstCard(), false))
            ?? FirstCard();

    private static SoliderCardInfo FirstCard() => new() { Card = 1, Level = 1, IsUnlocked = true };
}
