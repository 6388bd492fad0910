/*
 * Drives the playtest program by text commands and checks which moves are still there at the next
 * start. The constructor puts one soldier into a fresh folder, and xUnit builds a new instance for
 * each case, so cases share nothing. Each test moves the soldier from slot 0 to 1, ends the run in
 * its own way, and reads the army from a second run.
 */
using System.Text.Json.Nodes;

namespace Hoardkeep.Tests.EndToEnd;

[Trait("Category", "EndToEnd")]
public sealed class RunTests : IDisposable
{
    private readonly TempFolder folder = new();

    public RunTests() => File.WriteAllText(folder["prefs.json"], $"{PreparedSave.AtWave(1).WithArmy("2:1")}");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An army entry is slot, kind and level, so [[1,2,1]] is the move kept and [[0,2,1]] the move
    /// lost.
    /// </summary>
    [Theory]
    [InlineData("quit", "[[1,2,1]]")]
    [InlineData("", "[[1,2,1]]")]
    [InlineData("kill", "[[0,2,1]]")]
    public void A_move_outlasts_a_quit_and_the_end_of_input_but_not_a_kill(string lastLine, string army)
    {
        // The block closes the first run before the next start, as a second copy on the same
        // folder is refused.
        using (var run = StartAndMove())
        {
            run.Send(lastLine);
            Assert.Equal(0, run.Finish().ExitCode);
        }

        Assert.Equal(army, ArmyAtNextStart());
    }

    [Fact]
    public void A_signal_cuts_a_long_wait_short_and_the_game_is_saved()
    {
        using (var run = StartAndMove())
        {
            // Both waits go out together, so the reply to the first means that the long one is
            // next.
            run.Send("wait 0\nwait 1000000000");
            run.ReadLine();
            run.Terminate();
            Assert.Equal(0, run.Finish().ExitCode);
        }

        Assert.Equal("[[1,2,1]]", ArmyAtNextStart());
    }

    // A folder where the save is written first fails every save from then on, as a full or broken disk would.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_while_saving_fails_says_what_is_not_kept(bool isFailing)
    {
        int exitCode;
        string errors;
        using (var run = Start())
        {
            run.Ask("wait 5");
            if (isFailing)
                Directory.CreateDirectory(folder["prefs.json.tmp"]);
            run.Ask("drag 0 1");
            run.Send("quit");
            (exitCode, _, errors) = run.Finish();
        }

        Assert.Equal(0, exitCode);
        Assert.Equal(isFailing, errors.Contains("quit without saving: what was played since "));
        Assert.Equal(isFailing ? "[[0,2,1]]" : "[[1,2,1]]", ArmyAfter(isFailing));
    }

    private ChildProcess Start() => ChildProcess.Playtest("run", "--save-dir", folder.Path);

    private ChildProcess StartAndMove()
    {
        var run = Start();
        run.Ask("wait 5");
        run.Ask("drag 0 1");
        return run;
    }

    private string ArmyAfter(bool isFailing)
    {
        // Clears the obstacle so that the next start finds a folder it can save to.
        if (isFailing)
            Directory.Delete(folder["prefs.json.tmp"]);
        return ArmyAtNextStart();
    }

    private string ArmyAtNextStart()
    {
        using var run = Start();
        return JsonNode.Parse(run.Ask("wait 5"))!["army"]!.ToJsonString();
    }
}
