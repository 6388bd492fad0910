/*
 * Follows one press from frame to frame, fed by Touch.Route through Follow. Begin remembers the
 * button and the nearest draggable around the finger, Move decides between press and drag, and End
 * clicks or ends the drag. On the frame of release Move must run before End, because End clicks
 * only if Move has just found the finger still on the button.
 */
namespace Hoardkeep.Engine.Input;

/// <summary>What the finger means to the widgets: a press that ends in a click, or a drag that cancels it.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 14;

    private Button? pressed;
    private IDraggable? draggable;
    private bool isDragging;
    private Vector2 lastPoint;

    public void Follow(Vector2 point, ShownWidget? hit)
    {
        if (Pointer.Wheel != 0)
            DraggableAround(hit?.Widget)?.Wheel(Pointer.Wheel);
        if (Pointer.WentDown)
            Begin(point, hit);
        if (Pointer.IsDown || Pointer.WentUp)
            Move(point, hit);
        if (Pointer.WentUp)
            End();
    }

    private static IDraggable? DraggableAround(SceneObject? widget) =>
        widget is null ? null : widget as IDraggable ?? DraggableAround(widget.Parent);

    private void Begin(Vector2 point, ShownWidget? hit)
    {
        InputField.GiveFocus(null);
        pressed = hit?.Button;
        draggable = DraggableAround(hit?.Widget);
        (isDragging, lastPoint) = (false, point);
    }

    private void Move(Vector2 point, ShownWidget? hit)
    {
        // Until the drag starts, lastPoint stays at the press, so the first Drag covers the whole
        // way, such as 15 at once.
        if (!isDragging && draggable is not null && Vector2.Distance(point, lastPoint) > DragThreshold)
        {
            isDragging = true;
            draggable.BeginDrag();
        }

        pressed?.IsPressed = !isDragging && pressed.Interactable && hit?.Button == pressed;
        if (!isDragging)
            return;

        draggable?.Drag(point - lastPoint);
        lastPoint = point;
    }

    private void End()
    {
        if (isDragging)
            draggable?.EndDrag();
        if (pressed is not { IsPressed: true })
            return;

        // Cleared before Click, so that whatever the click sets off finds the button released.
        pressed.IsPressed = false;
        pressed.Click();
    }
}
