/*
 * Describes the game's state as one line of JSON for the answer to a command. Of reads the profile
 * and the battle only where they exist, so the values that hang on them are null otherwise, while
 * the screens, buttons and texts come from the driver either way.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hoardkeep.Playtest.Running;

/// <summary>The one line of JSON that answers a command.</summary>
internal static class GameReport
{
    private static readonly JsonSerializerOptions Options =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(GameDriver game, string? error)
    {
        var (profile, battle) = (GameManager.Existing?.PlayerProfile, GameController.Existing);
        // The member names are the JSON keys, so renaming one changes what readers of the output
        // see.
        var report = new
        {
            ok = error is null,
            error,
            exceptions = game.Exceptions.Count,
            gold = profile?.Gold,
            gems = profile?.Gem,
            level = profile?.GameLevel,
            waveIndex = profile?.WaveIndex,
            waveCount = profile?.WaveCount,
            battle = battle?.State.ToString(),
            slotCount = profile?.SoldierSlotCount,
            enemies = battle?.waveEnemyList.Count,
            army = profile is null ? null : Triples(game.Army),
            groups = battle is null ? null : Triples(game.GroupsOnMap),
            screens = game.Screens,
            buttons = game.Buttons,
            texts = game.Texts,
        };
        return JsonSerializer.Serialize(report, Options);
    }

    /// <summary>
    /// Arrays, because the serializer skips a tuple's fields by default: slot 3 at level 2 becomes
    /// [3, type, 2].
    /// </summary>
    private static IEnumerable<int[]> Triples(IEnumerable<(int Slot, SoldierType Type, int Level)> soldiers) =>
        soldiers.Select(soldier => (int[])[soldier.Slot, (int)soldier.Type, soldier.Level]);
}
