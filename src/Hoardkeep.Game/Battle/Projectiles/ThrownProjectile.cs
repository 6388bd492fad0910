namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>A projectile that flies in an arc under its own gravity.</summary>
public abstract class ThrownProjectile : Projectile
{
    // Keeps the throw finite when the aim lies straight above or below.
    private const float ShortestFlight = 0.01f;

    public float maxXZSpeed;
    public Vector3 gravity;

    /// <summary>Throws so as to cover a span at full speed, and to end a given rise above the span's end.</summary>
    protected void Throw(Vector3 span, float rise)
    {
        var time = Math.Max(span.Length() / maxXZSpeed, ShortestFlight);
        curVelocity = span / time + Vector3.UnitY * ((rise - 0.5f * gravity.Y * time * time) / time);
        Owner.Face(curVelocity);
    }

    protected override void UpdatePositionPerFrame(float dt)
    {
        Owner.Position += curVelocity * dt;
        Owner.Face(curVelocity);
        curVelocity += gravity * dt;
    }
}
