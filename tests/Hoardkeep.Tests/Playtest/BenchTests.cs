/*
 * Runs a stress fight for 900 frames and holds it to 2000 bytes of garbage a frame, after checking
 * that slots, crowd and kills made it a real load.
 */
using Hoardkeep.Playtest.Benching;

namespace Hoardkeep.Tests.Playtest;

public sealed class BenchTests
{
    [Fact]
    public void The_stress_fight_is_a_real_one_and_makes_little_garbage()
    {
        var fight = EndlessFight.Stress(new DriverSetup(), enemies: 300);

        var cost = FrameCost.Of(fight.Step, frames: 900);

        Assert.Equal(20, MapController.Instance.ArmySlots.Count(slot => !slot.IsEmpty()));
        Assert.InRange(fight.Crowd.Count(enemy => enemy.IsInBattle), 200, 305);
        Assert.InRange(fight.Kills, 100, int.MaxValue);
        Assert.InRange(cost.Bytes, 0, 2000);
    }
}
