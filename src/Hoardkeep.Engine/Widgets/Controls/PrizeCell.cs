namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>One wedge of a <see cref="PrizeWheel{TCell}"/>. It covers the disc and is built as the top wedge.</summary>
public abstract class PrizeCell : View
{
    /// <summary>Takes its place among so many equal wedges, counted clockwise from the top.</summary>
    public virtual void TakePlace(int index, int count) => Widget.Turned(-360f * index / count);
}
