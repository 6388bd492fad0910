/*
 * Drives the saved preferences through real files in a temporary folder: prefs.json, its backup
 * prefs.json.bak, the temporary prefs.json.tmp and the damaged-N copies set aside. Most tests
 * prepare files with SaveGold or by hand, start an engine with Restart, read and flush through
 * Prefs, and then look at the files themselves. What they guard is that reading changes no file,
 * that damage costs as few values as possible, and that a damaged file is kept aside before a save
 * takes its place. The engine must be started after the files are prepared, since it stands for a
 * new launch of the game.
 */
using SystemProcess = System.Diagnostics.Process;

namespace Hoardkeep.Tests.Engine.Storage;

public sealed class PrefsFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// The messages that PrefsFile passes on for the player when saving fails, gathered across the
    /// engines that one test starts.
    /// </summary>
    private readonly List<string> told = [];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 3")]
    [InlineData("[1]")]
    [InlineData("{\"Gold\": 3} and more")]
    [InlineData("{\"Gold\": NaN}")]
    public void A_damaged_file_stays_until_a_save_replaces_it_and_the_backup_outlasts_that_save(string damaged)
    {
        // Leaves 2 in prefs.json and 1 in the backup, so the number read later tells which file it
        // came from.
        SaveGold(1, 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        using var engine = Restart();
        Assert.Equal(1, Prefs.ReadInt("Gold"));
        Assert.Contains(engine.Lines, line => line.Contains("damaged"));
        // Loading from the backup must leave the damaged file in place; only the save below moves
        // it aside.
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json"]));
        Prefs.WriteInt("Gold", 5);
        Prefs.Flush();
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json.damaged-1"]));
        // Had the save renewed the backup as usual, the damaged text would have replaced the last
        // whole save.
        Assert.Equal((5, 1), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
    }

    // The key's name is damaged, and the file is valid JSON even so: only the key comes from the backup.
    [Fact]
    public void A_whole_save_that_lacks_a_key_takes_it_from_the_backup_and_keeps_its_other_values()
    {
        SaveGold(1, 2);
        File.WriteAllText(folder["prefs.json"], "{\"Gem\": 5, \"G\u00f6ld\": 3, \"w_i\": 4}");
        using var engine = Restart();
        Assert.Equal((1, 5, 4), (Prefs.ReadInt("Gold"), Prefs.ReadInt("Gem"), Prefs.ReadInt("w_i")));
        // The test writes no value, yet this flush must store the Gold that came from the backup.
        Prefs.Flush();
        Assert.Equal((1, 5), (GoldIn("prefs.json"), (int)(double)PrefsFormat.Parse(Texts("prefs.json")[0]).Values["Gem"]));
    }

    // The save lacks a key that the backup holds with a value the game drops: the save itself is whole, and stays so.
    [Fact]
    public void A_value_that_only_the_backup_lent_costs_the_save_nothing()
    {
        File.WriteAllText(folder["prefs.json"], "{\"Gold\": 5}");
        File.WriteAllText(folder["prefs.json.bak"], "{\"Gem\": 4, \"Gold\": 1}");
        using var engine = Restart();
        // Gem is found only in the backup and is refused there, so the default of 0 stands.
        Assert.Equal((5, 0), (Prefs.ReadInt("Gold"), Prefs.Read("Gem", Refusing(4), 0, () => 0)));
        Prefs.Flush();
        // The former save becomes the backup with its text unchanged, and no damaged copy appears,
        // because the refused value was not its own.
        Assert.Equal(["{\"Gold\": 5}"], Texts("prefs.json.bak"));
        Assert.False(File.Exists(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void A_value_that_the_game_cannot_use_sets_its_file_aside_and_spares_the_whole_backup()
    {
        SaveGold(1, 2);
        using var engine = Restart();
        Prefs.Read("Gold", Refusing(2), 0, () => 0);
        // Refusing a value while reading only marks the file; nothing moves until the next save.
        Assert.Equal(2, GoldIn("prefs.json"));
        Prefs.WriteInt("Gold", 5);
        Prefs.Flush();
        // The file with the refused 2 goes aside and not into the backup, which would otherwise
        // lose its whole 1.
        Assert.Equal((5, 1, 2), (GoldIn("prefs.json"), GoldIn("prefs.json.bak"), GoldIn("prefs.json.damaged-1")));
    }

    [Fact]
    public void The_backup_holds_the_save_before_the_last_however_often_the_same_is_saved()
    {
        // The second 2 changes nothing, and neither does the flush of the new run below. If either
        // renewed the backup, it would hold 2 as well and the 1 would be lost.
        SaveGold(1, 2, 2);
        using (Restart())
            Prefs.Flush();
        Assert.Equal((2, 1), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
    }

    [Fact]
    public void The_backup_is_renewed_by_the_first_save_of_a_run_and_then_once_a_minute()
    {
        SaveGold(1);
        using var engine = Restart();
        var backups = new List<int>();
        // The pauses put the saves at 0, 10, 50, 70 and 100 seconds. The first renews the backup
        // with the 1 on disk, and the one at 70 is the next at least a minute later, so it takes
        // the 4 then on disk. At 100 only 30 seconds have passed since.
        foreach (var (gold, seconds) in new[] { (2, 0), (3, 10), (4, 40), (5, 20), (6, 30) })
        {
            engine.Clock.Advance(seconds);
            Prefs.WriteInt("Gold", gold);
            Prefs.Flush();
            backups.Add(GoldIn("prefs.json.bak"));
        }

        Assert.Equal([1, 1, 1, 4, 4], backups);
    }

    [Fact]
    public void Saves_in_the_background_land_whole_and_in_order_and_a_flush_waits_for_them()
    {
        using var engine = Restart();
        var (isDone, seen, flushed) = (false, new List<int>(), new List<(int, bool)>());
        // Reads the file as fast as it can from a second thread, to catch states that exist only
        // between two saves.
        var watcher = new Thread(() =>
        {
            for (; !Volatile.Read(ref isDone); Thread.Yield())
            {
                try
                {
                    seen.Add(GoldIn("prefs.json"));
                }
                catch (IOException)
                {
                    // Only while the backup is renewed is there no prefs.json.
                }
            }
        });
        watcher.Start();
        try
        {
            // Ends on 301, which is no multiple of 50, so the last save is one made in the
            // background with no flush after it.
            for (var gold = 1; gold <= 301; gold++)
            {
                Prefs.WriteInt("Gold", gold);
                if (gold % 50 != 0)
                {
                    Prefs.FlushInBackground();
                    continue;
                }

                Prefs.Flush();
                // Once Flush returns, its number must be in the file and the temporary file gone,
                // with the background saves before it done as well.
                flushed.Add((GoldIn("prefs.json"), File.Exists(folder["prefs.json.tmp"])));
            }

            SpinWait.SpinUntil(() => seen.LastOrDefault() == 301, TimeSpan.FromSeconds(20));
            // Goes on watching for a moment, so that an older save landing after 301 would still
            // be seen.
            Thread.Sleep(200);
        }
        finally
        {
            Volatile.Write(ref isDone, true);
            // Joined before seen is examined, so the list no longer changes under the assertions.
            watcher.Join();
        }

        Assert.Equal([(50, false), (100, false), (150, false), (200, false), (250, false), (300, false)], flushed);
        Assert.Equal(301, GoldIn("prefs.json"));
        // Numbers may repeat or be skipped, but one that falls would mean that an older save
        // replaced a newer.
        Assert.Equal(seen.Order(), seen);
        Assert.DoesNotContain(engine.Lines, line => line.StartsWith("Could not"));
    }

    [Fact]
    public void With_both_files_damaged_every_key_that_reads_in_either_is_kept_the_newer_where_both_read()
    {
        const string newer = "{\"Gem\": 4, \"Gold\": NaN, \"w_i\": 7x, \"s_i\": \"2:1";
        const string older = "{\"Gem\": 1, \"Gold\": 9, \"w_i\": 2x, \"s_i\": \"3:1\", \"G\u00f6ld\": 3";
        File.WriteAllText(folder["prefs.json"], newer);
        File.WriteAllText(folder["prefs.json.bak"], older);
        using (Restart())
        {
            // Gem reads in both files and the newer 4 wins; Gold is NaN and s_i is cut short in
            // the newer file, so both come from the older.
            Assert.Equal((4, 9, "3:1"), (Prefs.ReadInt("Gem"), Prefs.ReadInt("Gold"), Prefs.ReadString("s_i")));

            // Lost in both, it is still known to have been stored.
            Assert.True(Prefs.Has("w_i"));
            Assert.Equal(-1, Prefs.ReadInt("w_i", -1));
            Assert.Equal([newer, older], Texts("prefs.json", "prefs.json.bak"));
            Prefs.Flush();
        }

        // w_i reads in neither file and the misspelt key is not known to the game, so the save
        // holds neither.
        Assert.Equal(
            new Dictionary<string, object> { ["Gem"] = 4d, ["Gold"] = 9d, ["s_i"] = "3:1" },
            PrefsFormat.Parse(File.ReadAllText(folder["prefs.json"])).Values);
        // Both files were damaged, so both go aside, the newer first, and no whole save is left to
        // serve as a backup.
        Assert.Equal([newer, older], Texts("prefs.json.damaged-1", "prefs.json.damaged-2"));
        Assert.False(File.Exists(folder["prefs.json.bak"]));
    }

    [Theory]
    [InlineData("a link to /dev/zero")]
    [InlineData("a pipe")]
    [InlineData("a file larger than any save")]
    public async Task A_save_that_is_no_plain_file_or_too_large_is_damage_that_is_never_read_whole(string kind)
    {
        SaveGold(1, 2);
        File.Delete(folder["prefs.json"]);
        // Reading /dev/zero has no end, and opening a pipe that has no writer blocks, so the kind
        // of file must be found out before it is read.
        if (kind.Contains("link"))
            File.CreateSymbolicLink(folder["prefs.json"], "/dev/zero");
        else if (kind.Contains("pipe"))
            SystemProcess.Start("mkfifo", [folder["prefs.json"]]).WaitForExit();
        else
            File.WriteAllText(folder["prefs.json"], $"{{\"Gold\": 7, \"s_i\": \"{new string('1', 1 << 20)}\"}}");

        var medium = new PrefsFile(folder.Path);
        // A read that hangs fails the test after 20 seconds and does not hold up the whole run.
        var read = await Task.Run(() => medium.Read()).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(1d, read["Gold"]);
        var odd = new FileInfo(folder["prefs.json"]);
        // Noted before the write and compared afterwards, to show that the link or file itself was
        // moved aside, not a copy of what it leads to.
        var before = (odd.LinkTarget, odd.Length);
        medium.Write(new Dictionary<string, object> { ["Gold"] = 5d });

        Assert.Equal((5, 1), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
        var aside = new FileInfo(folder["prefs.json.damaged-1"]);
        Assert.Equal(before, (aside.LinkTarget, aside.Length));
    }

    [Fact]
    public void A_save_grown_larger_than_any_keeps_the_pairs_before_its_end_where_there_is_no_backup()
    {
        // The two pairs are followed by 2 MiB of zero characters, with no closing brace. Only the
        // start of the file can yield anything, and there is no backup to fall back on.
        File.WriteAllText(folder["prefs.json"], "{\n\"Gem\": 4,\n\"Gold\": 9,\n" + new string('\0', 1 << 21));

        var medium = new PrefsFile(folder.Path);
        Assert.Equal(new Dictionary<string, object> { ["Gem"] = 4d, ["Gold"] = 9d }, medium.Read());
        Assert.True(medium.IsSalvaged);
    }

    [Fact]
    public void A_failed_save_is_told_once_and_made_again_until_it_lands_and_a_newer_one_goes_before_it()
    {
        SaveGold(1);
        // A folder under the temporary file's name makes each save fail, while prefs.json stays
        // readable. Deleting the folder is all it takes to let saves succeed again.
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        using var failing = Restart();
        for (var gold = 2; gold <= 3; gold++)
        {
            Prefs.WriteInt("Gold", gold);
            Prefs.Flush();
        }

        // Retries in the background may add lines of their own, so the log is only held to a
        // minimum, while the player is told exactly once.
        Assert.True(failing.Lines.Count(line => line.StartsWith("Could not save")) >= 2);
        Assert.Single(told);
        Assert.Equal(1, GoldIn("prefs.json"));
        Assert.True(Prefs.IsFailing);
        // A failed flush must not count as one, or the caller would take the values for stored.
        Assert.True(Prefs.HasChangedSinceFlush(new HashSet<string>()));

        Directory.Delete(folder["prefs.json.tmp"]);
        // No flush is called here, so only a retry by the medium itself can end the failure.
        Assert.True(SpinWait.SpinUntil(() => !Prefs.IsFailing, TimeSpan.FromSeconds(10)));
        // The 3 lands although the save of 2 failed before it, and the backup takes the 1 that was
        // on disk all along.
        Assert.Equal((3, 1), (GoldIn("prefs.json"), GoldIn("prefs.json.bak")));
        Assert.False(Prefs.HasChangedSinceFlush(new HashSet<string>()));

        // A second stretch of failure is told again.
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        Prefs.WriteInt("Gold", 4);
        Prefs.FlushInBackground();
        Assert.True(SpinWait.SpinUntil(() => told.Count == 2, TimeSpan.FromSeconds(10)));
        Directory.Delete(folder["prefs.json.tmp"]);
        Assert.True(SpinWait.SpinUntil(() => !Prefs.IsFailing, TimeSpan.FromSeconds(10)));
        Assert.Equal(4, GoldIn("prefs.json"));
    }

    [Fact]
    public void Telling_the_player_that_fails_is_not_tried_again_and_does_not_fail_the_save()
    {
        var tries = 0;
        // Throws after counting, so tries shows whether the telling was attempted again after it
        // failed. Neither Write below may let the exception out.
        var medium = new PrefsFile(folder.Path, _ =>
        {
            tries++;
            throw new IOException("No space left on device");
        });
        Directory.CreateDirectory(folder["prefs.json.tmp"]);
        medium.Write(new Dictionary<string, object> { ["Gold"] = 1d });
        medium.Write(new Dictionary<string, object> { ["Gold"] = 2d });
        Assert.Equal(1, tries);
        Directory.Delete(folder["prefs.json.tmp"]);
        Assert.True(SpinWait.SpinUntil(() => !medium.IsFailing, TimeSpan.FromSeconds(10)));
    }

    // The value that replaces a rejected one is judged as it was, so that one failing too gives way to the default.
    [Theory]
    [InlineData("prefs.json", 1)]
    [InlineData("prefs.json.bak", 2)]
    public void A_rejected_value_gives_way_to_the_other_files_and_that_is_what_the_next_save_writes(
        string loaded, int other)
    {
        SaveGold(1, 2);
        // One character after the closing brace damages the file, so the backup's 1 is loaded and
        // the 2 can only be salvaged from the damaged text.
        if (loaded == "prefs.json.bak")
            File.WriteAllText(folder["prefs.json"], File.ReadAllText(folder["prefs.json"]) + "x");
        using (Restart())
        {
            // The two files hold 1 and 2, so 3 - other is the value that was loaded.
            Assert.Equal(3 - other, Prefs.ReadInt("Gold"));
            Assert.Equal(other, Prefs.Read("Gold", Refusing(3 - other), 0, () => 0));
            // A plain read now gives the replacement too, so it has taken the refused value's
            // place in memory and is what the flush stores.
            Assert.Equal(other, Prefs.ReadInt("Gold"));
            Prefs.Flush();
            Assert.Equal(other, GoldIn("prefs.json"));
            Prefs.Read("Gold", Refusing(other), 0, () => 0);
            // With both values refused none is left, and the key counts as not stored.
            Assert.False(Prefs.Has("Gold"));
        }

        if (loaded == "prefs.json")
            Assert.Equal((1, 2), (GoldIn("prefs.json.bak"), GoldIn("prefs.json.damaged-1")));
    }

    // The newer file is damaged on Gold's line, the older elsewhere: a value that runs into the damage may be cut, and
    // the older file's whole one goes before it, but where only the comma is lost the newer value is whole and wins,
    // unless the byte in its place is a digit that the number may have taken for its own.
    [Theory]
    [InlineData("\"Gold\": 1,8103,", 9)]
    [InlineData("\"Gold\": 178}03,", 9)]
    [InlineData("\"Gold\": 17810},", 9)]
    [InlineData("\"Gold\": 1781031", 9)]
    [InlineData("\"Gold\": 178103;", 178103)]
    [InlineData("\"Gold\": 178103}", 178103)]
    [InlineData("\"Gold\": 178103 ", 178103)]
    public void In_a_merge_a_value_that_runs_into_damage_yields_to_the_other_files_whole_one(string line, int gold)
    {
        var save = new Dictionary<string, object> { ["Gem"] = 4d, ["Gold"] = 178103d, ["s_i"] = "3:1", ["w_i"] = 7d };
        File.WriteAllText(folder["prefs.json"], PrefsFormat.Print(save).Replace("\"Gold\": 178103,", line));
        // Damage on w_i makes the backup unfit to be loaded in the other's place, which forces a
        // merge. Its Gold of 9 is whole and shows when the older file wins.
        File.WriteAllText(
            folder["prefs.json.bak"], PrefsFormat.Print(new Dictionary<string, object>(save) { ["Gold"] = 9d })
                .Replace("\"w_i\": 7", "\"w_i\": 7x"));
        using var engine = Restart();
        // In the fourth case, 1781031 may be 178103 with a digit where its comma was, so 9 goes
        // before it. In the fifth, the semicolon can't belong to the number, and 178103 stands.
        Assert.Equal((gold, 4, "3:1", 7), (Prefs.ReadInt("Gold"), Prefs.ReadInt("Gem"), Prefs.ReadString("s_i"),
            Prefs.ReadInt("w_i")));
        Assert.True(Runtime.Setup.Prefs.IsSalvaged);
    }

    // Only the newer file's closing brace is damaged: its last pair ends its line as the game ends it, and is whole.
    // The older file is damaged elsewhere, or lacks the pair altogether.
    [Theory]
    [InlineData("x", true)]
    [InlineData("", true)]
    [InlineData("7", true)]
    [InlineData("x", false)]
    public void In_a_merge_the_last_pair_before_a_damaged_brace_is_whole(string brace, bool isInOlder)
    {
        var save = new Dictionary<string, object> { ["Gem"] = 4d, ["Gold"] = 178103d, ["w_i"] = 7d };
        // Cuts off only the brace and keeps the line break before it, so a 7 put in its place
        // stands on a line of its own and can't lengthen the last number.
        File.WriteAllText(folder["prefs.json"], PrefsFormat.Print(save)[..^1] + brace);
        var older = PrefsFormat.Print(new Dictionary<string, object>(save) { ["w_i"] = 3d })
            .Replace("\"Gem\": 4", "\"Gem\": 4x");
        // The comma before the pair goes with it, so that its absence adds no further damage to
        // the file.
        File.WriteAllText(folder["prefs.json.bak"], isInOlder ? older : older.Replace(",\n  \"w_i\": 3", ""));
        using var engine = Restart();
        // The 7 must win over the older file's 3, and must also be kept where the older file has
        // no such pair.
        Assert.Equal((7, 178103), (Prefs.ReadInt("w_i"), Prefs.ReadInt("Gold")));
        Assert.True(Runtime.Setup.Prefs.IsSalvaged);
    }

    // A backup that reads as JSON but holds a key that the game never writes is no whole save to load in place of the
    // newer one: the two merge, and the newer file's values go first.
    [Fact]
    public void A_damaged_save_merges_with_a_backup_that_holds_a_value_none_of_the_games()
    {
        File.WriteAllText(folder["prefs.json"], "{\n  \"Gem\": 4x,\n  \"Gold\": 5,\n  \"w_i\": 7\n}");
        File.WriteAllText(folder["prefs.json.bak"], "{\"Gem\": 2, \"Gold\": 1, \"G\u00f6ld\": 1, \"w_i\": 3}");
        using var engine = Restart();
        // Only Gem comes from the backup, as 4x does not read; the backup's 1 and 3 would show if
        // it had been loaded whole.
        Assert.Equal((5, 2, 7), (Prefs.ReadInt("Gold"), Prefs.ReadInt("Gem"), Prefs.ReadInt("w_i")));
        Assert.True(Runtime.Setup.Prefs.IsSalvaged);
    }

    // On one line a stray comma or brace cuts a number, whose first part gives way to the other file's whole one.
    [Theory]
    [InlineData("1,8103")]
    [InlineData("17}103")]
    public void In_a_merge_a_number_cut_on_one_line_yields_to_the_other_files_whole_one(string cut)
    {
        File.WriteAllText(folder["prefs.json"], $"{{\"Gem\": 4, \"Gold\": {cut}, \"w_i\": 7}}");
        File.WriteAllText(folder["prefs.json.bak"], "{\n  \"Gem\": 4x,\n  \"Gold\": 178103,\n  \"w_i\": 3\n}");
        using var engine = Restart();
        // Reading picks up again after the cut, so w_i still comes from the newer file while Gold
        // comes from the older.
        Assert.Equal((178103, 7), (Prefs.ReadInt("Gold"), Prefs.ReadInt("w_i")));
    }

    [Fact]
    public void A_value_that_runs_into_damage_is_kept_where_the_other_file_has_none()
    {
        File.WriteAllText(folder["prefs.json"], "{\n  \"Gem\": 4,\n  \"Gold\": 1,8103,\n  \"w_i\": 7\n}");
        using var engine = Restart();
        // The 1 is only what stands before the stray comma, but with no other file to ask it goes
        // before the default.
        Assert.Equal((1, 4), (Prefs.ReadInt("Gold"), Prefs.ReadInt("Gem")));
    }

    [Fact]
    public void A_damaged_save_is_kept_aside_once_however_often_its_replacement_fails()
    {
        // Only the owner of the system may make a file that no rename replaces.
        if (Environment.UserName != "root")
            return;
        SaveGold(1, 2);
        File.WriteAllText(folder["prefs.json"], "{\"Gold\": 3");
        // The attribute forbids changing, renaming or deleting the file, so each save fails at
        // replacing it, though its text can still be read and copied aside.
        SystemProcess.Start("chattr", ["+i", folder["prefs.json"]]).WaitForExit();
        TestEngine? engine = null;
        try
        {
            // Each start finds the same damaged file again.
            for (var launch = 0; launch < 2; launch++)
            {
                // The former engine goes before the next one starts, so two launches do not write
                // to the folder at once.
                engine?.Dispose();
                engine = Restart();
                for (var gold = 4; gold <= 8; gold++)
                {
                    Prefs.WriteInt("Gold", gold);
                    Prefs.Flush();
                }
            }
        }
        finally
        {
            // Must run even after a failure, because the folder can't be deleted while the
            // attribute is set.
            SystemProcess.Start("chattr", ["-i", folder["prefs.json"]]).WaitForExit();
        }

        using (engine)
        {
            Assert.True(SpinWait.SpinUntil(() => !Prefs.IsFailing, TimeSpan.FromSeconds(10)));
            // Two launches with five saves each met the same damaged file, and still there is one
            // copy.
            Assert.Equal(
                ["prefs.json.damaged-1"], Directory.GetFiles(folder.Path, "*damaged*").Select(Path.GetFileName));
            Assert.Equal(8, GoldIn("prefs.json"));
        }
    }

    /// <summary>
    /// Stands for a new launch of the game: a new PrefsFile on the same folder shares nothing with
    /// the last but the files. CheckSaved returns null for the four keys the game knows and a
    /// reason for others, which is how the misspelt key is turned down.
    /// </summary>
    private TestEngine Restart() => new(new RuntimeSetup
    {
        Prefs = new PrefsFile(folder.Path, told.Add),
        CheckSaved = (key, _) => key is "Gold" or "Gem" or "w_i" or "s_i" ? null : "is not known",
    });

    private string[] Texts(params string[] files) => [.. files.Select(file => File.ReadAllText(folder[file]))];

    /// <summary>
    /// Numbers are stored as boxed doubles, which must be unboxed as double before they can be cast
    /// to int.
    /// </summary>
    private int GoldIn(string file) => (int)(double)PrefsFormat.Parse(File.ReadAllText(folder[file])).Values["Gold"];

    /// <summary>
    /// Saves the amounts in a run of its own, which ends on return, so the engine a test starts
    /// next makes the first save of its own run.
    /// </summary>
    private void SaveGold(params int[] amounts)
    {
        using var engine = Restart();
        foreach (var amount in amounts)
        {
            Prefs.WriteInt("Gold", amount);
            Prefs.Flush();
        }
    }

    // A reader that finds the number given out of range, as the game's checks find a value that can't be right.
    private static Judge<int> Refusing(int number) => (object stored, out int value) =>
        StoredForms.WholeNumber(stored, out value) ?? (value == number ? "it is out of range" : null);
}
