namespace Hoardkeep.Tests.Engine.Storage;

public sealed class PrefsFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 3")]
    [InlineData("[1]")]
    [InlineData("{\"Gold\": 3} and more")]
    public void A_damaged_file_is_set_aside_and_never_becomes_the_backup(string damaged)
    {
        SaveGold(1, 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        using var engine = Restart();
        Assert.Equal(1, Prefs.ReadInt("Gold"));
        Prefs.Flush();
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json.damaged-1"]));
        Assert.Equal(1d, PrefsFormat.Parse(File.ReadAllText(folder["prefs.json.bak"])).Values["Gold"]);
    }

    [Fact]
    public void Without_a_backup_the_readable_part_of_a_cut_file_is_kept()
    {
        File.WriteAllText(folder["prefs.json"], """{"Gold": 7, "Gem": null, "s_i": "2:1""");
        using var engine = Restart();
        Assert.Equal((7, -1, false), (Prefs.ReadInt("Gold"), Prefs.ReadInt("Gem", -1), Prefs.Has("s_i")));
    }

    [Fact]
    public void A_damaged_backup_is_set_aside_too_when_there_is_nothing_better()
    {
        const string cut = """{"Gold": 7, "Gem": 9""";
        File.WriteAllText(folder["prefs.json.bak"], cut);
        SaveGold(1, 2);
        Assert.Equal(cut, File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file_whole()
    {
        SaveGold(1);
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        using (var failing = Restart())
        {
            Prefs.WriteInt("Gold", 2);
            Prefs.Flush();
            Assert.Contains(failing.Lines, line => line.StartsWith("Could not save"));
        }

        using var engine = Restart();
        Assert.Equal(1, Prefs.ReadInt("Gold"));
    }

    private TestEngine Restart() => new(new RuntimeSetup { Prefs = new PrefsFile(folder.Path) });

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
