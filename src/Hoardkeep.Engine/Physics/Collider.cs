namespace Hoardkeep.Engine.Physics;

/// <summary>A body that queries and triggers can find. It moves and scales with its object but never turns.</summary>
public abstract class Collider : Component
{
    public string Tag { get; set; } = "";

    public Vector3 Offset { get; init; }

    public int Layer
    {
        get;
        set
        {
            if (value == field)
                return;

            if (IsRunning)
                OnDisabled();
            field = value;
            if (IsRunning)
                OnEnabled();
        }
    }

    /// <summary>Its place among the colliders of its layer.</summary>
    internal int ListIndex { get; set; }

    internal abstract Solid Measure(Vector3 position, Vector3 scale);

    protected override void OnEnabled() => Space.Grid(Layer).Add(this);

    protected override void OnDisabled() => Space.Grid(Layer).Remove(this);
}
