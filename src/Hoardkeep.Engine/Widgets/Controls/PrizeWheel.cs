namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>A disc of equal wedges that spins clockwise and stops with a given one under its pointer.</summary>
public abstract class PrizeWheel<TCell> : View where TCell : PrizeCell
{
    private const float SpinSeconds = 4;
    private const int FullTurns = 5;
    private const float FlickDegrees = 28;
    private const float FlickShare = 0.3f;

    protected Widget disc = null!;
    protected Widget pointer = null!;

    // How many wedges clockwise of the first the pointer stands; a spin counts it down.
    private float reading;

    /// <summary>Reports the cell that a spin has ended on.</summary>
    public event Action<int>? Stopped;

    public List<TCell> Cells { get; } = [];

    /// <summary>Spreads the cells evenly. Call it when the list has grown.</summary>
    public void Divide()
    {
        foreach (var (index, cell) in Cells.Index())
            cell.TakePlace(index, Cells.Count);
    }

    /// <summary>Stands still on a cell. A spin that it cuts short reports nothing.</summary>
    public void RestOn(int cell)
    {
        Tween.StopAll(this);
        TurnTo(cell);
    }

    public virtual void SpinTo(int cell)
    {
        Tween.StopAll(this);
        Tween.Value(reading + FullTurns * Cells.Count, cell, SpinSeconds, TurnTo, this)
            .Eased(Ease.OutCubic)
            .OnComplete(() => Stopped?.Invoke(cell));
    }

    private void TurnTo(float wedges)
    {
        reading = wedges;
        disc.Turned(360 * wedges / Cells.Count % 360);

        // The edge between two wedges pushes the pointer aside as it comes, and lets it snap back.
        var toEdge = (wedges + 0.5f) % 1;
        pointer.Turned(FlickDegrees * Math.Max(0, 1 - toEdge / FlickShare));
    }
}
