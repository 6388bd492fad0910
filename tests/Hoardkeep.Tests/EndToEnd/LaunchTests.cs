/*
 * Starts the game as a child process under conditions in which it must not run, and checks how it
 * refuses. The first three tests want exit code 1 or 2, nothing on standard output and a single
 * line of errors with the reason. The last one runs two copies on one folder, where the second has
 * to give way.
 */
using System.Runtime.Versioning;

namespace Hoardkeep.Tests.EndToEnd;

[Trait("Category", "EndToEnd")]
public sealed class LaunchTests
{
    /// <summary>
    /// A bad option ends with 2. With good options the start gets as far as the missing display and
    /// ends with 1.
    /// </summary>
    [Theory]
    [InlineData("--size 9", 2, "--size")]
    [InlineData("--platform toaster", 2, "--platform")]
    [InlineData("--flag no_such_key=1", 2, "no_such_key")]
    [InlineData("--flag is_china=perhaps", 2, "is_china")]
    [InlineData("--flag level_data=9", 2, "level_data")]
    [InlineData("--louder", 2, "--louder")]
    [InlineData("--seed 1", 1, "no display")]
    public void A_game_that_cannot_start_says_why_in_one_line(string options, int exitCode, string reason)
    {
        using var folder = new TempFolder();
        using var game = ChildProcess.Game(display: null, ["--save-dir", folder.Path, .. options.Split(' ')]);
        var end = game.Finish();
        Assert.Equal((exitCode, ""), (end.ExitCode, end.Output));
        Assert.Contains(reason, Assert.Single(end.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        using var folder = new TempFolder();
        // A folder in the file's place stops the write whatever rights the user has. The display
        // is missing here too, so the one line also shows that the save folder is checked first.
        Directory.CreateDirectory(folder["prefs.json"]);
        using var game = ChildProcess.Game(display: null, "--save-dir", folder.Path);
        var end = game.Finish();
        Assert.Equal((1, ""), (end.ExitCode, end.Output));
        var lines = end.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("can't be written", Assert.Single(lines));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_cannot_be_read_is_refused_in_one_line_and_left_as_it_is()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], "{\"Gold\": 7}");
        File.SetUnixFileMode(folder["prefs.json"], UnixFileMode.None);

        // Rights bind no one with root's, so the game then runs as a user with none of its own here.
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_111_111);
        string[] user = Environment.IsPrivilegedProcess
            ? ["setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups", "dotnet"]
            : ["dotnet"];
        var game = Path.Combine(AppContext.BaseDirectory, "Hoardkeep.Desktop.dll");
        // The first word of user is the program to start and the rest go before the game's path,
        // so setpriv, when needed, wraps the dotnet call.
        string[] arguments = [.. user[1..], game, "--save-dir", folder.Path];
        using var run = ChildProcess.In(new Dictionary<string, string?> { ["DISPLAY"] = null }, user[0], arguments);
        var end = run.Finish();

        Assert.Equal((1, ""), (end.ExitCode, end.Output));
        var line = Assert.Single(end.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains($"{folder["prefs.json"]} can't be read", line);
        // The test itself needs the right to read before it can compare the text.
        File.SetUnixFileMode(folder["prefs.json"], UnixFileMode.UserRead);
        Assert.Equal("{\"Gold\": 7}", File.ReadAllText(folder["prefs.json"]));
        var files = Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order();
        // Only the lock file has joined the save: no backup, temporary file or damaged copy was
        // made.
        Assert.Equal(["hoardkeep.lock", "prefs.json"], files);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_exits()
    {
        using var folder = new TempFolder();
        using var first = ChildProcess.Playtest("run", "--save-dir", folder.Path);
        // The reply shows that the first copy is up before the second starts. Without it either
        // could come first.
        first.Ask("wait 0");

        using var second = ChildProcess.Playtest("run", "--save-dir", folder.Path);
        var end = second.Finish();
        Assert.Equal(1, end.ExitCode);
        Assert.Contains("already running", end.Errors);
    }
}
