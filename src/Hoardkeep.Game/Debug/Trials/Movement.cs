namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Walks its object's body forward at one unit a second, falling until it stands on the field.</summary>
public sealed class Movement : Component
{
    private const float Gravity = 9.81f;

    private Collider? charController;
    private float fallSpeed;

    protected override void OnCreated() => charController = Owner.Get<Collider>();

    protected override void OnFrame()
    {
        if (charController is not { Enabled: true })
            return;

        fallSpeed = Owner.Position.Y > 0 ? fallSpeed + Gravity * Time.Delta : 0;
        var next = Owner.Position + Owner.Forward with { Y = -fallSpeed } * Time.Delta;
        Owner.Position = next with { Y = Math.Max(next.Y, 0) };
    }
}
