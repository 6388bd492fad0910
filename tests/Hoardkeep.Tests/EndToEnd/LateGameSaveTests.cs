/*
 * Loads a save from real play, whole and damaged in many ways, and checks what the game still
 * holds. Save is the parsed form of Json, and both serve as the measure for what is read back.
 * Most tests start a game, bring it home, quit it and compare the prefs it stored, so a loss in
 * loading or in saving shows up alike. The cut-short test also checks the parser alone, without a
 * game.
 */
using System.Text.RegularExpressions;
using Hoardkeep.Playtest.Monkeying;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>late-game.json came from real play. Never edit it: every later build must load it as it is.</summary>
[Trait("Category", "EndToEnd")]
public sealed class LateGameSaveTests
{
    internal static readonly string Json =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "EndToEnd/late-game.json"));

    internal static readonly Dictionary<string, object> Save = PrefsFormat.Parse(Json).Values;

    /// <summary>
    /// The clock stands at the moment the save was last online, so no time away lies between the
    /// save and the start, which might otherwise alter the earnings.
    /// </summary>
    internal static readonly DriverSetup Setup = new()
    {
        Now = new DateTime(2015, 1, 1).AddSeconds((double)Save[LAST_TIME_ONLINE]),
        FramesPerSecond = 20,
    };

    /// <summary>
    /// These must come back exactly equal. WAVE_INDEX is left out, because a shortened level may
    /// move it.
    /// </summary>
    private static readonly string[] Earnings =
    [
        GOLD, Gem, GAMELEVEL, WAVE_COUNT, SLOT_COUNT, SLOTS_INFO, BUY_ARMY_COUNT, UNLOCK_ARMY_DEFENCES, ARMY_STAR_UP,
        TALENT_INFO_LIST, REWARDED_SOLDIER_LIST, .. SoldierTypes.WithUnitCards.Select(type => type + CARD_INFO),
    ];

    [Fact]
    public void It_loads_whole_and_plays_on()
    {
        using (var game = Start(Json))
        {
            // A later build may shorten the level, which moves the player to its last wave.
            Assert.DoesNotContain(game.Lines, line => line.Contains("dropped") && !line.Contains($"\"{WAVE_INDEX}\""));
            Assert.NotEmpty(game.GroupsOnMap);
            AssertKept(game, Earnings);
        }

        Assert.Null(new Monkey(seed: 1, Setup.WithSave(Json)).Play(500).BrokenRule);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void With_any_one_key_damaged_the_game_starts_and_keeps_the_rest(string? absurdNumber) =>
        Assert.All(Save.Keys, key =>
        {
            // Damages a copy, since Save is shared and must stay whole for the next key and the
            // comparison.
            var damaged = new Dictionary<string, object>(Save) { [key] = Damage(Save[key], absurdNumber) };
            using var game = Start(PrefsFormat.Print(damaged));
            AssertKept(game, Earnings.Except([key]));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_key_name_or_a_value_out_of_its_form_loses_nothing_while_the_backup_is_whole(bool inValue)
    {
        using var undamaged = Start(Json);
        undamaged.Quit();
        // The measure is what an undamaged run stores on quitting, not the file itself, so changes
        // that loading and quitting make anyway don't count as losses.
        var kept = undamaged.Setup.Prefs.Read();
        Assert.All(Save.Keys, key =>
        {
            using var folder = new TempFolder();
            File.WriteAllText(folder["prefs.json.bak"], Json);
            var damaged = inValue
                ? PrefsFormat.Print(new Dictionary<string, object>(Save) { [key] = OutOfForm(Save[key]) })
                : Json.Replace($"\"{key}\":", $"\"{key}\uFFFD\":");
            File.WriteAllText(folder["prefs.json"], damaged);
            using var game = new TestGame(Setup with { Prefs = new PrefsFile(folder.Path) });
            game.ReachHome();
            game.Quit();
            Assert.Equal(kept, game.Setup.Prefs.Read());
            // Shows that the damaged file did not take the backup's place when the game saved.
            Assert.Equal(Json, File.ReadAllText(folder["prefs.json.bak"]));
        });
    }

    [Fact]
    public void Cut_short_and_without_a_backup_it_gives_up_only_what_lies_past_the_cut()
    {
        // A cut value may be missing or marked as damaged, but not pass for a shorter one: 178103
        // cut to 178 must not be read as 178.
        for (var length = 0; length < Json.Length; length++)
            Assert.Empty(PrefsFormat.Parse(Json[..length]).Values.Where(pair => pair.Value is not DamagedValue).Except(Save));

        var lines = Json.Split('\n');
        // Cuts after 1, 5, 9 and so on whole lines, with half of the next line left hanging.
        for (var count = 1; count < lines.Length; count += 4)
        {
            using var folder = new TempFolder();
            var whole = string.Join('\n', lines[..count]);
            File.WriteAllText(folder["prefs.json"], whole + lines[count][..(lines[count].Length / 2)]);
            using var game = new TestGame(Setup with { Prefs = new PrefsFile(folder.Path) });
            game.ReachHome();
            // Only keys on whole lines are due. The one on the halved line may be lost.
            AssertKept(game, Earnings.Where(key => whole.Contains($"\"{key}\":")));
        }
    }

    // Without a number, the value is of the wrong kind. Within a text, levels and counts are hit, not kinds of thing.
    private static object Damage(object value, string? number) => (value, number) switch
    {
        (string, null) => 7d,
        (_, null) => "seven",
        (string text, _) => Regex.Replace(text, """(?<!(Type|Key|Reward)":)(?<=^|:)\d+(?!:)""", number),
        _ => double.Parse(number),
    };

    // A slot text in which one group does not read is still a list of slots, so a text loses its commas as well.
    private static object OutOfForm(object value) => value is string text ? text.Replace(',', ';') + "}" : "7";

    private static TestGame Start(string json)
    {
        var game = new TestGame(Setup.WithSave(json));
        game.ReachHome();
        return game;
    }

    /// <summary>
    /// Quits the game, because the stored prefs are read afterwards, so a caller can't play on. The
    /// map is compared first, while the game still runs.
    /// </summary>
    private static void AssertKept(TestGame game, IEnumerable<string> keys)
    {
        Assert.Equal(game.Army, game.GroupsOnMap);
        game.Quit();
        var stored = game.Setup.Prefs.Read();
        Assert.All(keys, key => Assert.Equal(Save[key], stored[key]));
    }
}
