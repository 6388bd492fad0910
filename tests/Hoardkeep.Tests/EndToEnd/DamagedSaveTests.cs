using System.Text;
using System.Text.Json.Nodes;

namespace Hoardkeep.Tests.EndToEnd;

[Trait("Category", "EndToEnd")]
public sealed class DamagedSaveTests
{
    private static readonly byte[] LateGame =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "EndToEnd/late-game.json"));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_save_with_a_value_the_game_rejects_outlasts_a_kill_at_any_moment_after_the_start(int seconds)
    {
        using var folder = new TempFolder();
        var damaged = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(LateGame).Replace("\"s_c\": 20", "\"s_c\": 3"));
        File.WriteAllBytes(folder["prefs.json"], damaged);
        using (var run = ChildProcess.Playtest("run", "--save-dir", folder.Path))
        {
            run.Ask($"wait {seconds}");
            run.Kill();
        }

        // Either it lies as it was, or a whole save has replaced it and it is kept aside.
        if (File.ReadAllBytes(folder["prefs.json"]).SequenceEqual(damaged))
            Assert.Equal(["prefs.json"], SaveFiles(folder));
        else
        {
            Assert.True(PrefsFormat.Parse(File.ReadAllText(folder["prefs.json"])).IsWhole);
            Assert.Equal(damaged, File.ReadAllBytes(folder["prefs.json.damaged-1"]));
        }

        // The damaged file never becomes the backup: that is a whole save of the mended state, if there is one yet.
        AssertLateGame(folder, quit: true);
        Assert.Equal(damaged, File.ReadAllBytes(folder["prefs.json.damaged-1"]));
        Assert.Equal(["prefs.json", "prefs.json.damaged-1"], SaveFiles(folder).Where(file => file != "prefs.json.bak"));
        if (File.Exists(folder["prefs.json.bak"]))
            Assert.True(PrefsFormat.Parse(File.ReadAllText(folder["prefs.json.bak"])).IsWhole);
    }

    // Each value reads, but fails a later check: a balance below nothing, fewer waves won than the unlocks show, a
    // slot on which no soldier can stand, a wave that the level does not have.
    [Theory]
    [InlineData("\"Gold\": 178103", "\"Gold\": -178103")]
    [InlineData("\"w_i\": 7", "\"w_i\": 70")]
    [InlineData("\"w_c\": 135", "\"w_c\": 1")]
    [InlineData("\"s_i\": \"4:15,", "\"s_i\": \"40:15,")]
    public void A_value_that_a_check_rejects_is_taken_from_the_whole_backup_and_saved_so(string value, string damaged)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], Encoding.UTF8.GetString(LateGame).Replace(value, damaged));
        File.WriteAllBytes(folder["prefs.json.bak"], LateGame);
        AssertLateGame(folder, quit: true);

        var key = value.Split('"')[1];
        var late = PrefsFormat.Parse(Encoding.UTF8.GetString(LateGame)).Values[key];
        foreach (var file in new[] { "prefs.json", "prefs.json.bak" })
            Assert.Equal(late, PrefsFormat.Parse(File.ReadAllText(folder[file])).Values[key]);
    }

    [Fact]
    public void With_both_files_damaged_the_game_keeps_what_reads_in_either()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["prefs.json"], LateGame[..600]);
        var key = LateGame.AsSpan().IndexOf("\"w_c\""u8);
        File.WriteAllBytes(folder["prefs.json.bak"], [.. LateGame[..(key + 2)], 0xFF, .. LateGame[(key + 3)..]]);
        AssertLateGame(folder, quit: false);
    }

    private static IEnumerable<string?> SaveFiles(TempFolder folder) =>
        Directory.GetFiles(folder.Path, "prefs*").Select(Path.GetFileName).Order();

    private static void AssertLateGame(TempFolder folder, bool quit)
    {
        using var run = ChildProcess.Playtest("run", "--save-dir", folder.Path);
        var state = JsonNode.Parse(run.Ask("wait 1"))!;
        Assert.Equal((178103, 20, 16), ((int)state["gold"]!, (int)state["level"]!, state["army"]!.AsArray().Count));
        if (quit)
            Assert.Equal(0, run.Finish().ExitCode);
    }
}
