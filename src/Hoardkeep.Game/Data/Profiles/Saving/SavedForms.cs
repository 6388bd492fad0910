using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>
/// The form in which each key is stored, judged by the same judge that its reader reads it with. A value in another
/// form can't have been written by the game, so the save that holds it is damaged. Whether a value of the right form
/// makes sense is for its reader to say.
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

    /// <summary>A price: digits alone.</summary>
    public static readonly Judge<ulong?> Price =
        Saved.Parsed<ulong?>(text => ulong.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture));

    /// <summary>A JSON text, whatever it holds, which its reader reads member by member.</summary>
    public static readonly Judge<bool> Json = Saved.Parsed(text =>
    {
        using var document = JsonDocument.Parse(text);
        return true;
    });

    public static string? Check(string key, object value) => (key, value) switch
    {
        _ when !SavedKeys.IsKnown(key) => "it is a key that the game never writes",
        (_, string text) when text.Length == 0 => null,
        (SLOTS_INFO, _) => StoredForms.Text(value, out var text) ?? (IsSlotList(text) ? null : "it is not a list of slots"),
        _ when PriceKeys.Contains(key) => Price(value, out _),
        _ when JsonKeys.Contains(key) => Json(value, out _),
        _ when FloatKeys.Contains(key) => StoredForms.Number(value, out _),
        _ => StoredForms.WholeNumber(value, out _),
    };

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
