/*
 * Runs the monkey command in child processes and judges it by exit code and output, first with a
 * small load under two job counts, then with its default seeds.
 */
namespace Hoardkeep.Tests.EndToEnd;

[Trait("Category", "EndToEnd")]
public sealed class MonkeyTests
{
    [Fact]
    public void A_short_monkey_breaks_no_rule_and_plays_the_same_in_one_process_or_several()
    {
        string[] command = ["monkey", "--seeds", "10", "--steps", "600", "--jobs"];
        using var alone = ChildProcess.Playtest([.. command, "1"]);
        using var shared = ChildProcess.Playtest([.. command, "2"]);
        var end = alone.Finish();
        Assert.True(end.ExitCode == 0, end.Output + end.Errors);
        Assert.Contains("6000 steps", end.Output);
        // Compares the whole result, so the output must not depend on which job finishes first.
        Assert.Equal(end, shared.Finish());
    }

    // As the README runs it: every seed and step that it plays by default.
    [Fact]
    public void The_monkey_breaks_no_rule_on_its_own_seeds()
    {
        using var monkey = ChildProcess.Playtest(["monkey", "--jobs", "6"]);
        var end = monkey.Finish();
        Assert.True(end.ExitCode == 0, end.Output + end.Errors);
        Assert.Contains(": 0 broke a rule", end.Output);
    }
}
