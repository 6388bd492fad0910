/*
 * Checks the bonus bar in two forms: the one on the home panel, whose arrow sets the attack bonus
 * when the battle starts, and the one in the world, whose point takes its result from the zones
 * over it. The home tests run a whole game through TestGame, the others put single objects into a
 * bare TestEngine.
 */
namespace Hoardkeep.Tests.Game.Battle.Lucky;

public sealed class LuckyBarTests
{
    private static LuckyBar Bar => HomePanel.LuckyBar;

    [Theory]
    [InlineData(0, 25, 20)]
    [InlineData(60, 100, 0)]
    [InlineData(140, 200, -20)]
    public void Where_the_arrow_stops_decides_the_bonus(float from, float to, int percent)
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1));
        // The battle starts right after the frame that finds the arrow in the range, so it stops
        // inside the zone under test.
        game.WaitUntil(() => Bar.LuckyArrow.Owner.LocalPosition.X is var x && x >= from && x <= to, atMostSeconds: 2);
        GameController.Instance.StartGame();
        var stoppedAt = Bar.LuckyArrow.Owner.LocalPosition;
        game.Wait(1);

        Assert.Equal(percent, GameController.Instance.LuckyAttackPercent);
        Assert.Equal((stoppedAt, false), (Bar.LuckyArrow.Owner.LocalPosition, Bar.Owner.Active));
    }

    [Fact]
    public void The_arrow_gets_its_speed_back_however_often_the_tutorial_slowed_it()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1));
        var arrow = Bar.LuckyArrow;
        arrow.SetTutorial(true);
        // A second slowing must not take the slowed 60 for the normal speed, or the last check
        // would not get 600 back.
        arrow.SetTutorial(true);
        game.Wait(1);
        Assert.Equal((60, LuckyType.Perfect), (arrow.Speed, arrow.LuckyType));

        arrow.SetTutorial(false);
        Assert.Equal(600, arrow.Speed);
    }

    [Fact]
    public void A_bar_in_the_world_counts_the_zones_over_its_point_and_keeps_the_result_beyond_them()
    {
        using var engine = new TestEngine();
        var zone = new Template("Zone", () => new LuckyPointItem().OnOwnObject());
        engine.Add(new LuckyPointEditor(zone)
        {
            Enabled = false,
            lenght = 2,
            yellowPercent = 100,
            orangePercent = 50,
            redPercent = 10,
            yScale = 0.2f,
        }).CreateLuckyPoint();
        var point = engine.Add(new LuckyPoint(new SpriteView()));

        // The results fit zones 2, 1 and 0.2 wide round the middle: 0.8, 0.3 and 0.05 lie within
        // their halves. At 5 no zone is hit and Perfect stays from the call before, so the order
        // matters.
        Assert.Equal(
            [LuckyType.Terrible, LuckyType.Normal, LuckyType.Perfect, LuckyType.Perfect],
            [At(0.8f), At(-0.3f), At(0.05f), At(5)]);

        LuckyType At(float x)
        {
            point.Owner.Position = new Vector3(x, -1, 0);
            point.SetLuckyType();
            return point.LuckyType;
        }
    }

    [Fact]
    public void The_tutorial_slows_a_point_in_the_world_and_holds_it_when_it_comes_back_to_the_middle()
    {
        using var engine = new TestEngine();
        var point = engine.Add(new LuckyPoint(new SpriteView()));
        point.SetTutorial(true);

        engine.Wait(0.5f);
        Assert.Equal(-1, point.Owner.Position.X, 0.05);
        // Two seconds are more than the way back from -1 takes, so a point that was not held would
        // have moved on from 0.
        engine.Wait(2);
        Assert.Equal(0, point.Owner.Position.X, 0.02);
    }
}
