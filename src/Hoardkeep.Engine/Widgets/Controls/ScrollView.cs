namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>A window on a longer content that follows the finger, glides on, and springs back at its ends.</summary>
/// <remarks>The content hangs from the top, or the left, so its anchored position is how far it is scrolled.</remarks>
public sealed class ScrollView : Widget, IDraggable
{
    private const float Friction = 3.5f;
    private const float Spring = 14;
    private const float OverrunGrip = 0.35f;
    private const float WheelStep = 110;

    private float speed;
    private float dragged;
    private bool isHeld;

    public ScrollView(Widget content, bool horizontal = false)
    {
        Horizontal = horizontal;
        Content = horizontal ? content.Left() : content.Top();
        this.Holding(content).Clipping().Blocking();
    }

    public Widget Content { get; }

    public bool Horizontal { get; }

    /// <summary>While set, neither a finger nor the wheel moves it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content is from its start. Setting it stops the glide.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            LayOut();
            speed = 0;
            MoveTo(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>What fills the content from its start, where that may end sooner: the view stops at its end.</summary>
    public Widget? Filled { get; init; }

    public float Range
    {
        get
        {
            var spare = Vector2.Min(Content.Extent, (Filled ?? Content).Extent) - Extent;
            return MathF.Max(Horizontal ? spare.X : spare.Y, 0);
        }
    }

    private float Overrun => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>
    /// The offset at which something in the content stands at the start of the view, or as near as can be.
    /// </summary>
    public float OffsetOf(Widget inner)
    {
        LayOut();
        var place = inner.BoundsIn(Content);
        return Math.Clamp(Horizontal ? place.Min.X - Content.Box.Min.X : Content.Box.Max.Y - place.Max.Y, 0, Range);
    }

    public void BeginDrag() => (isHeld, speed) = (true, 0);

    public void Drag(Vector2 step)
    {
        dragged = IsLocked ? 0 : Along(step) * (Overrun == 0 ? 1 : OverrunGrip);
        MoveTo(Offset + dragged);
    }

    public void EndDrag() => isHeld = false;

    public void Wheel(float notches) => Offset -= IsLocked ? 0 : notches * WheelStep;

    protected override void Advance(float seconds)
    {
        if (isHeld)
        {
            if (seconds > 0)
                speed = float.Lerp(speed, dragged / seconds, 0.4f);
            return;
        }

        speed = MathF.Abs(speed) < 8 ? 0 : speed * MathF.Exp(-(Overrun == 0 ? Friction : 2 * Spring) * seconds);
        var pull = MathF.Abs(Overrun) < 0.5f ? Overrun : Overrun * (1 - MathF.Exp(-Spring * seconds));
        MoveTo(Offset + speed * seconds - pull);
    }

    private float Along(Vector2 way) => Horizontal ? -way.X : way.Y;

    private void MoveTo(float offset) =>
        Content.AnchoredPosition = Horizontal
            ? Content.AnchoredPosition with { X = -offset }
            : Content.AnchoredPosition with { Y = offset };
}
