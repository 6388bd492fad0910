using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>
/// The late game, damaged by a byte, beside a backup that is older in gold, gems, the wave and the first slot: what
/// the newer file still holds whole is kept, and where it lost a soldier's entry, the backup's entry in the same slot
/// takes its place. No soldier moves to a slot that neither file has him on.
/// </summary>
[Trait("Category", "EndToEnd")]
public sealed class DamageBesideBackupTests
{
    private static readonly string Json = LateGameSaveTests.Json;

    private static readonly string Older = Json
        .Replace("\"Gold\": 178103", "\"Gold\": 150000").Replace("\"Gem\": 20", "\"Gem\": 5")
        .Replace("\"w_i\": 7", "\"w_i\": 5").Replace("\"s_i\": \"4:15,", "\"s_i\": \"4:14,");

    private static readonly Lazy<Dictionary<string, object>> Undamaged = new(() => Play(Json, backup: null).Values);

    // The army's entries run 4:15,6:15,4:15,10:16,4:15,4:15,4:15,3:15,10:16,10:16,11:16,2:15,0:15,12:16,0:0,9:15. Where
    // the backup is given another army, the newer file moved a soldier away from where the backup has him, or merged
    // two into one.
    [Theory]
    [InlineData("4:15,4:15,4:15,3:15", "4:15,4x15,4:15,3:15", false)]
    [InlineData("4:15,3:15", "4:15x3:15", false)]
    [InlineData("11:16,2:15", "11:16:2:15", false)]
    [InlineData("11:16,2:15", "11:1692:15", false)]
    [InlineData("12:16", "12,16", false)]
    [InlineData("11:16", ",1:16", false)]
    [InlineData("9:15", "9:1,", false)]
    [InlineData(",0:15\",", ",4:15\",", false)]
    [InlineData("{\n", "{ x\n", true)]
    [InlineData("4:15,4:15,4:15,3:15", "4:154:15,4:15,3:15", false)]
    [InlineData("0:0,9:15", "0:09:15", false)]
    [InlineData("0:0,9:15", "0x0,9:15", false, "0:0,9:15", "9:15,0:0")]
    [InlineData("12:16,0:0", "12:16,0x0", false, "12:16,0:0", "12:15,12:15")]
    public void What_the_newer_file_holds_whole_is_kept_and_no_soldier_moves(
        string value, string damaged, bool isBackupCut, string? backupValue = null, string? backupHeld = null)
    {
        Assert.Contains(value, Json);
        var backup = backupValue is null ? Older : Older.Replace(backupValue, backupHeld);
        var (stored, isSetAside) = Play(Json.Replace(value, damaged), isBackupCut ? backup[..^1] : backup);

        Assert.All([GOLD, Gem, WAVE_INDEX, SLOTS_INFO], key => Assert.Equal(Undamaged.Value[key], stored[key]));
        Assert.True(isSetAside);
    }

    // The newer file lost its slot text with its key's name; the backup's army has an entry that can't be read.
    [Fact]
    public void A_lost_slot_text_takes_every_soldier_of_the_backup_that_reads()
    {
        var backup = Json.Replace("\"s_i\": \"4:15,6:15,", "\"s_i\": \"4:15,6x15,");
        var stored = Play(Json.Replace("\"s_i\":", "\"s_j\":"), backup).Values;

        var army = ((string)Undamaged.Value[SLOTS_INFO]).Split(',');
        army[1] = "0:0";
        Assert.Equal(string.Join(',', army), stored[SLOTS_INFO]);
    }

    // A value, a member of one, a value out of its form, and a soldier past the maps' slots, each of which can't be
    // right: held alike by both files in the same place, the game wrote it so, though the backup differs elsewhere.
    [Theory]
    [InlineData("\"Gold\": 178103", "\"Gold\": -178103")]
    [InlineData("\\\"Card\\\":39", "\\\"Card\\\":-39")]
    [InlineData("\\\"Card\\\":39", "\\\"Card\\\":-39", "\\\"Card\\\":19,\\\"Level\\\":3", "\\\"Card\\\":19,\\\"Level\\\":2")]
    [InlineData("\"Gem\": 20", "\"Gem\": \"20\"")]
    [InlineData("\"Gem\": 20", "\"Gem\": -20", "\"w_i\": 7", "\"w_i\": 5")]
    [InlineData("10:15,0:15,0:15,0:15", "10:15,0:15,4:15,0:15", "\"s_i\": \"4:15,", "\"s_i\": \"4:14,")]
    public void A_value_that_cannot_be_right_sets_its_file_aside_only_where_the_other_file_holds_it_otherwise(
        string value, string damaged, string? elsewhere = null, string? backupHeld = null)
    {
        Assert.Contains(value, Json);
        var backup = elsewhere is null ? Json : Json.Replace(elsewhere, backupHeld);
        Assert.NotEqual(elsewhere is null, backup != Json);
        Assert.False(Play(Json.Replace(value, damaged), backup: backup.Replace(value, damaged)).IsSetAside);
        Assert.True(Play(Json.Replace(value, damaged), backup: backup).IsSetAside);
    }

    private static (Dictionary<string, object> Values, bool IsSetAside) Play(string json, string? backup)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], json);
        if (backup is not null)
            File.WriteAllText(folder["prefs.json.bak"], backup);
        using var game = new TestGame(LateGameSaveTests.Setup with { Prefs = new PrefsFile(folder.Path) });
        game.ReachHome();
        Assert.Equal(game.Army, game.GroupsOnMap);
        game.Quit();
        return (PrefsFormat.Parse(File.ReadAllText(folder["prefs.json"])).Values, File.Exists(folder["prefs.json.damaged-1"]));
    }
}
