using SystemProcess = System.Diagnostics.Process;

namespace Hoardkeep.Tests.Engine.Storage;

public sealed class PrefsFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> told = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 3")]
    [InlineData("[1]")]
    [InlineData("{\"Gold\": 3} and more")]
    [InlineData("{\"Gold\": NaN}")]
    [InlineData("{\"Gold\": 3, \"G\u00f6ld\": 3}")]
    public void A_damaged_file_is_set_aside_and_the_backup_outlasts_the_next_save(string damaged)
    {
        SaveGold(1, 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        using var engine = Restart();
        Assert.Equal(1, Prefs.ReadInt("Gold"));
        Assert.Contains(engine.Lines, line => line.Contains("damaged"));
        Prefs.WriteInt("Gold", 5);
        Prefs.Flush();
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json.damaged-1"]));
        Assert.Equal((5, 1), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
    }

    [Fact]
    public void A_value_that_the_game_cannot_use_sets_its_file_aside_and_spares_the_whole_backup()
    {
        SaveGold(1, 2);
        using var engine = Restart();
        Prefs.Reject("Gem", "it is out of range");
        Prefs.WriteInt("Gold", 5);
        Prefs.Flush();
        Assert.Equal((5, 1, 2), (GoldIn("prefs.json"), GoldIn("prefs.json.bak"), GoldIn("prefs.json.damaged-1")));
    }

    [Fact]
    public void The_backup_holds_the_save_before_the_last_however_often_the_same_is_saved()
    {
        SaveGold(1, 2, 2);
        using (Restart())
            Prefs.Flush();
        Assert.Equal((2, 1), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
    }

    [Fact]
    public void With_no_whole_file_left_every_key_that_still_reads_is_kept()
    {
        File.WriteAllText(folder["prefs.json"], "{\"Gem\": 4, \"Gold\": NaN, \"w_i\": 7, \"s_i\": \"2:1");
        File.WriteAllText(folder["prefs.json.bak"], "{\"Gold\": 9");
        using var engine = Restart();
        Assert.Equal((4, 7), (Prefs.ReadInt("Gem"), Prefs.ReadInt("w_i")));
        Assert.Equal((-1, "none"), (Prefs.ReadInt("Gold", -1), Prefs.ReadString("s_i", "none")));
        Assert.True(File.Exists(folder["prefs.json.damaged-1"]) && File.Exists(folder["prefs.json.damaged-2"]));
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_save_is_not_read()
    {
        SaveGold(1, 2);
        File.Delete(folder["prefs.json"]);
        SystemProcess.Start("mkfifo", [folder["prefs.json"]]).WaitForExit();

        var read = await Task.Run(() => new PrefsFile(folder.Path).Read()).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(1d, read["Gold"]);
    }

    [Fact]
    public void A_failed_save_is_logged_each_time_and_told_once_and_leaves_the_old_file_whole()
    {
        SaveGold(1);
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        using (var failing = Restart())
        {
            for (var gold = 2; gold <= 3; gold++)
            {
                Prefs.WriteInt("Gold", gold);
                Prefs.Flush();
            }

            Assert.Equal(2, failing.Lines.Count(line => line.StartsWith("Could not save")));
        }

        Assert.Single(told);
        Assert.Equal(1, GoldIn("prefs.json"));
    }

    private TestEngine Restart() => new(new RuntimeSetup
    {
        Prefs = new PrefsFile(folder.Path, told.Add),
        CheckSaved = (key, _) => key is "Gold" or "Gem" or "w_i" or "s_i" ? null : "is not known",
    });

    private int GoldIn(string file) => (int)(double)PrefsFormat.Parse(File.ReadAllText(folder[file])).Values["Gold"];

    private void SaveGold(params int[] amounts)
    {
        using var engine = Restart();
        foreach (var amount in amounts)
        {
            Prefs.WriteInt("Gold", amount);
            Prefs.Flush();
        }
    }
}
