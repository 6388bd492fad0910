/*
 * Drives the debug trial components inside a running scene: a test puts an object or view on the
 * stage, lets engine time pass, then checks what was spawned, moved or reported. Tests that depend
 * on game data start from the shared wave 2 save, while the walker needs only a bare engine.
 */
using Hoardkeep.Game.Debug.Trials;

namespace Hoardkeep.Tests.Game.Debug;

public sealed class TrialTests
{
    private static readonly PreparedSave Save = PreparedSave.AtWave(2).WithArmy("3:1");

    [Fact]
    public void Walkmen_come_at_a_key_and_arrows_by_the_clock()
    {
        using var game = TestGame.AtHome(Save);
        var place = new Vector3(2, 1, 3);
        Stage.Add(new SceneObject("Trial") { LocalPosition = place }.With(
            new Test(3, UnitTemplates.Get("walkman")),
            new TestArrow(ProjectileTemplates.Create(ProjectileType.Arrow))));
        game.Step();
        game.Press(Key.A);
        game.Wait(2.4);

        // The walkmen are sought within 0.3 of the world origin. The trial object stands about
        // 3.74 away from it, so walkmen left at its own position would not count.
        Assert.Equal(3, Stage.FindAll<Walkman>().Count(walkman => walkman.Owner.Position.Length() < 0.3f));
        // Two arrows must exist after the 2.4 seconds, both still exactly where the trial object
        // stands.
        Assert.Equal([place, place], Stage.FindAll<Arrow>().Select(arrow => arrow.Owner.Position));
    }

    [Fact]
    public void A_walker_falls_to_the_field_and_covers_a_unit_a_second()
    {
        using var engine = new TestEngine();
        var walker = Stage.Add(new SceneObject("Trial") { LocalPosition = Vector3.UnitY }
            .With(new SphereCollider(), new Movement()));
        walker.Face(Vector3.UnitX);
        engine.Wait(2);
        // From (0, 1, 0), two seconds at one unit a second bring x to 2, and the fall brings y
        // from 1 to 0.
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), walker.Position), 0, 0.05f);
    }

    [Theory]
    [InlineData(PlatformKind.Editor, true)]
    [InlineData(PlatformKind.Desktop, false)]
    public void A_node_is_seen_only_in_the_editor(PlatformKind platform, bool isSeen)
    {
        using var game = TestGame.AtHome(Save, new DriverSetup().WithPlatform(platform));
        var node = Stage.Add(new GraphNode().OnOwnObject());
        game.Step();
        Assert.Equal(isSeen, node.GetAllBelow<MeshView>().Any());
    }

    [Fact]
    public void A_wheel_is_spun_to_the_cell_that_is_asked_for()
    {
        using var game = TestGame.AtHome(Save);
        Panels.Canvas.Holding(View.Make(new LuckySpinWheel(400), out var wheel));
        wheel.SetInfo([new(), new(), new(), new()]);
        List<int> stops = [];
        wheel.Stopped += stops.Add;

        // The list catches each stop, so a wheel that stopped twice would fail as surely as one
        // that stopped on another cell.
        wheel.Owner.Add(new TestWheelSpin(wheel)).Spin(3);
        game.Wait(4.1);
        Assert.Equal([3], stops);
    }
}
