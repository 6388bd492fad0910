/*
 * Spins a small wheel from one resting cell to another and checks that Stopped reports the target
 * once and that the cell ends upright.
 */
namespace Hoardkeep.Tests.Engine.Widgets;

public sealed class PrizeWheelTests
{
    [Theory]
    [InlineData(6, 2, 2)]
    [InlineData(6, 0, 5)]
    [InlineData(7, 6, 1)]
    public void A_spin_ends_with_its_cell_under_the_pointer(int cells, int start, int target)
    {
        using var engine = new TestEngine();
        Stage.Add(View.Make(new Wheel(cells), out var wheel));
        List<int> reported = [];
        wheel.Stopped += reported.Add;
        wheel.Divide();
        wheel.RestOn(start);

        wheel.SpinTo(target);
        engine.Wait(5);

        Assert.Equal([target], reported);
        // Up turned by the cell's rotation has a Y of 1 only when the cell stands upright, at the
        // top of the disc.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitY, wheel.Cells[target].Owner.Rotation).Y, tolerance: 0.001);
    }

    private sealed class Cell : PrizeCell
    {
        protected override Widget Build() => new();
    }

    private sealed class Wheel(int cells) : PrizeWheel<Cell>
    {
        /// <summary>
        /// Build has to set the inherited disc and pointer, and Make adds the new cells to Cells.
        /// </summary>
        protected override Widget Build() =>
            new Widget().Holding(
                new Widget().As(out disc).Holding(Enumerable.Range(0, cells).Select(_ => Make(Cells))),
                new Widget().As(out pointer));
    }
}
