/*
 * Visits every stop in TourStops.All once per value of the is_china flag, each with a new Tourist,
 * and joins the problems under their stops' names, so one failure lists them all.
 */
using Hoardkeep.Playtest.Touring;

namespace Hoardkeep.Tests.EndToEnd;

[Trait("Category", "EndToEnd")]
public sealed class TourTests
{
    [Theory]
    [InlineData("is_china=false")]
    [InlineData("is_china=true")]
    public void Every_stop_of_the_tour_is_reached_without_an_exception_or_a_missing_text(string flag)
    {
        var setup = new DriverSetup().WithFlags(flag);
        var problems = TourStops.All.SelectMany(
            stop => new Tourist(setup, folder: "").Visit(stop).Select(problem => $"{stop.Name}: {problem}"));
        Assert.Equal("", string.Join('\n', problems));
    }
}
