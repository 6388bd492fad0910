namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>
/// Its children in a line that follows the finger and comes to rest with one of them in the middle. The others are
/// smaller, and fade out towards the sides.
/// </summary>
public sealed class Carousel : Widget, IDraggable
{
    private const float SnapSeconds = 0.25f;
    private const float FlingSeconds = 0.12f;
    private const float Overrun = 0.4f;
    private const float SideScale = 0.6f;

    private readonly float pitch;
    private float speed;
    private int goal;

    /// <param name="pitch">From the middle cell's centre to its neighbour's.</param>
    public Carousel(float pitch)
    {
        this.pitch = pitch;
        CatchesTouches = true;
    }

    /// <summary>The player has let go, and it is on its way to the cell of this index.</summary>
    public event Action<int>? Snapped;

    /// <summary>The index of the cell in the middle, with a fraction between two.</summary>
    public float Place { get; private set; }

    private int Last => Math.Max(Children.Count - 1, 0);

    public void ScrollTo(int index, float seconds)
    {
        goal = index;
        Tween.StopAll(this);
        Tween.Value(Place, index, seconds, place => Place = place, this).Eased(Ease.OutCubic);
    }

    public void BeginDrag()
    {
        Tween.StopAll(this);
        speed = 0;
    }

    public void Drag(Vector2 step)
    {
        var dragged = -step.X / pitch;
        Place = Math.Clamp(Place + dragged, -Overrun, Last + Overrun);
        if (Time.RealDelta > 0)
            speed = float.Lerp(speed, dragged / Time.RealDelta, 0.4f);
    }

    public void EndDrag() => Snap((int)MathF.Round(Place + Math.Clamp(speed * FlingSeconds, -Overrun, Overrun)));

    public void Wheel(float notches) => Snap(goal - Math.Sign(notches));

    protected override void Arrange()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            var away = MathF.Abs(i - Place);
            var cell = (Widget)Children[i];
            cell.At((i - Place) * pitch, 0).Scaled(float.Lerp(1, SideScale, MathF.Min(away, 1)));
            cell.Alpha = Math.Clamp(2 - away, 0, 1);
            cell.TakesInput = cell.Alpha > 0;
        }
    }

    private void Snap(int index)
    {
        ScrollTo(Math.Clamp(index, 0, Last), SnapSeconds);
        Snapped?.Invoke(goal);
    }
}
