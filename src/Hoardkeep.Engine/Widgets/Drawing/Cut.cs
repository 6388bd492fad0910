namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>
/// A straight cut through a picture: what lies further than the limit along the direction is left out.
/// </summary>
/// <remarks>The default cut leaves everything.</remarks>
public readonly record struct Cut(Vector2 Direction, float Limit)
{
    public static Cut Through(Vector2 point, Vector2 direction) => new(direction, Vector2.Dot(point, direction));

    /// <summary>How far a point lies on the side that is left out; negative on the side that stays.</summary>
    public float Beyond(Vector2 point) => Vector2.Dot(point, Direction) - Limit;
}
