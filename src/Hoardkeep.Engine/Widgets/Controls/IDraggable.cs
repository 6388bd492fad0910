namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>A widget that takes over a finger which starts to move on it or on anything in it.</summary>
public interface IDraggable
{
    void BeginDrag();

    /// <summary>Called every frame of the drag with the way that the finger went, in canvas units.</summary>
    void Drag(Vector2 step);

    void EndDrag();

    /// <summary>The mouse wheel turned; positive is away from the player.</summary>
    void Wheel(float notches);
}
