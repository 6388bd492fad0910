using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// The form in which each key is stored. A value in another form can't have been written by the game, so the save
/// that holds it is damaged. Whether a value of the right form makes sense is for its reader to say.
/// </summary>
public static partial class SavedForms
{
    private static readonly HashSet<string> JsonKeys =
    [
        UNLOCK_ARMY_DEFENCES, SOLIDER_SECRET_SHOP, SOLIDER_SERCRET_SHOP_LIST, SECRET3_ITEM_LIST,
        BATTLE_CHEST_CLAIM_INFO, TALENT_UNLOCK_LIST, TALENT_INFO_LIST, TALENT_UNLOCK_INFO, REWARDED_SOLDIER_LIST,
        ARMY_STAR_UP,
        .. SoldierTypes.WithUnitCards.Select(type => type + CARD_INFO),
    ];

    private static readonly HashSet<string> PriceKeys = [PRICE_ARMY_CURRENT, TALENT_UPGRADE_PRICE];

    private static readonly HashSet<string> FloatKeys = [MONEY_SPEND];

    public static string? Check(string key, object value) => (key, value) switch
    {
        _ when !SavedKeys.IsKnown(key) => "is a key that the game never writes",
        (_, string text) when text.Length == 0 => null,
        (SLOTS_INFO, string text) => IsSlotList(text) ? null : "is not a list of slots",
        (_, string text) when PriceKeys.Contains(key) =>
            ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _) ? null : "is not a price",
        (_, string text) when JsonKeys.Contains(key) => IsJson(text) ? null : "is not JSON",
        (_, double) when FloatKeys.Contains(key) => null,
        (_, double number) when !IsTextKey(key) =>
            double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue ? null : "is not a whole number",
        _ => IsTextKey(key) ? "is not a text" : "is not a number",
    };

    private static bool IsTextKey(string key) => key == SLOTS_INFO || PriceKeys.Contains(key) || JsonKeys.Contains(key);

    private static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A group that does not read costs only its slot, which its reader empties; a text in which fewer than half the
    // groups read is something else.
    private static bool IsSlotList(string text)
    {
        var groups = text.Split(',');
        return 2 * groups.Count(SlotGroup().IsMatch) >= groups.Length;
    }

    [GeneratedRegex(@"^\d+:-?\d+$")]
    private static partial Regex SlotGroup();
}
