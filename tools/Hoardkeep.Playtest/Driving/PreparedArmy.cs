using System.Text.Json;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Driving;

/// <summary>Adds unit cards, stars and talents to a prepared save.</summary>
public static class PreparedArmy
{
    /// <summary>The army screen unlocked and visited, with a star level and the cards towards the next.</summary>
    public static PreparedSave WithArmyScreen(this PreparedSave save, int stars = 1, int cards = 1) =>
        save.With(IS_UNLOCK_ARMY_UPGRADE_NEW, 1).With(IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK, 1)
            .With(ARMY_STAR_UP, JsonSerializer.Serialize(Card((stars, cards), 0)));

    /// <summary>The four unit cards of a type; level 0 stands for a card that is still locked.</summary>
    public static PreparedSave WithUnitCards(
        this PreparedSave save, SoldierType type, params (int Level, int Held)[] cards) =>
        save.With(type + CARD_INFO, JsonSerializer.Serialize(cards.Select(Card)));

    /// <summary>The talent screen unlocked, with the first talents of the nine.</summary>
    public static PreparedSave WithTalents(this PreparedSave save, int count) =>
        save.With(IS_UNLOCK_TALENT, 1).With(TALENT_UNLOCK_LIST, JsonSerializer.Serialize(Enumerable.Range(0, count)));

    private static object Card((int Level, int Held) card, int unit) =>
        new { SoliderUnitType = unit, Card = card.Held, Level = Math.Max(card.Level, 1), IsUnlocked = card.Level > 0 };
}
