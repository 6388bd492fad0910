/*
 * Kills the game around its saves, starts it again on the same folder, and checks that it holds
 * the last finished save or the one under way. Each save adds a known sum, so the gold tells which
 * save was loaded. The test returns only after a new start has been checked, so the last kill is
 * covered too.
 */
using System.Text.Json.Nodes;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>For a longer trial, set HOARDKEEP_KILLS to the number of kills that must fall inside a save.</summary>
[Trait("Category", "EndToEnd")]
public sealed class KillTests
{
    /// <summary>
    /// Has to match what one "key A" adds, since the bounds on the gold are reckoned from it.
    /// </summary>
    private const int GoldPerSave = 1000;
    private const int SavesPerLife = 20;

    private static readonly int Wanted = int.Parse(Environment.GetEnvironmentVariable("HOARDKEEP_KILLS") ?? "4");

    [Fact]
    public void A_game_killed_while_it_saves_starts_again_with_that_save_or_the_one_before()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], $"{PreparedSave.AtWave(1).WithArmy("2:7")}");
        var (finishedGold, killsInside) = (0, 0);
        for (var life = 0; ; life++)
        {
            using var run = ChildProcess.Playtest("run", "--cheats", "--save-dir", folder.Path);
            var start = JsonNode.Parse(run.Ask("wait 3"))!;
            var gold = (int)start["gold"]!;
            // With 5000 gold and three finished saves, 8000 or more must be there, and at most
            // 9000 if the fourth was stored before its reply.
            Assert.InRange(gold, finishedGold, finishedGold + GoldPerSave);
            Assert.Equal("[[0,2,7]]", start["army"]!.ToJsonString());
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
            if (killsInside == Wanted)
                return;

            Assert.True(life < 50 * Wanted, "The kills keep missing the saves");
            finishedGold = gold + GoldPerSave * SaveUntilKilled(run, folder["prefs.json.tmp"], lag: life % 8);
            string[] saves = [.. new[] { "prefs.json", "prefs.json.bak" }.Select(name => folder[name])];
            saves = [.. saves.Where(File.Exists)];
            Assert.NotEmpty(saves);
            Assert.All(saves, save => Assert.True(PrefsFormat.Parse(File.ReadAllText(save)).IsWhole, save));
            if (File.Exists(folder["prefs.json.tmp"]))
                killsInside++;
        }
    }

    /// <summary>Returns how many saves were finished. The temporary file exists only while one is under way.</summary>
    private static int SaveUntilKilled(ChildProcess run, string temporaryFile, int lag)
    {
        // This save clears away the file that the last kill left.
        run.Ask("away 1");
        // Sent without waiting for replies, so that the kill can fall among the saves.
        for (var save = 0; save < SavesPerLife; save++)
            run.Send("key A\naway 1");

        for (var looks = 0; looks < 1_000_000 && !File.Exists(temporaryFile); looks++)
            Thread.SpinWait(1);
        Thread.SpinWait(lag * lag * 100);
        // Each save answers with two lines, and the division drops a lone first one: 7 lines are 3
        // saves.
        return run.Kill().Count(letter => letter == '\n') / 2;
    }
}
