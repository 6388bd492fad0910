using System.Globalization;
using System.Reflection;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.Saving;

/// <summary>Every key that the game writes or once wrote. A save that holds any other is damaged.</summary>
public static class SavedKeys
{
    private const string PackKeyStart = "f_t_p_";

    // The sound choice is stored under the name of its remote parameter.
    private static readonly HashSet<string> Fixed =
    [
        .. typeof(PlayerPrefParameter).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Except([UNIT, CARD_INFO, UNIT_UNLOCK, FIRST_TIME_PURCHASE]),
        RemoteConfigParameters.IS_ON_SOUND,
    ];

    private static readonly HashSet<string> SoldierKeys =
    [
        .. SoldierTypes.WithUnitCards.SelectMany(type => new[] { type + UNIT, type + CARD_INFO, type + UNIT_UNLOCK }),
    ];

    public static bool IsKnown(string key) => Fixed.Contains(key) || SoldierKeys.Contains(key) || IsPackKey(key);

    // One key for each pack of the shop, numbered from 0.
    private static bool IsPackKey(string key) =>
        key.StartsWith(PackKeyStart, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(PackKeyStart.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var pack)
        && key == string.Format(CultureInfo.InvariantCulture, FIRST_TIME_PURCHASE, pack);
}
