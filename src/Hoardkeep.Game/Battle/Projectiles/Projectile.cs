namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>A pooled shot that flies by itself, hurts what it touches as its shooter would, and goes back.</summary>
public partial class Projectile : TickableBehaviour
{
    // A long frame is flown in strides, so that an arc is the same at every frame rate and game speed.
    private const float LongestStride = 0.02f;
    private const float LingerSeconds = 0.2f;

    public ProjectileType projectileType;
    public float liveTimeMax;

    protected bool isFlying;
    protected Vector3 curVelocity;
    protected Soldier sourceSoldier = null!;

    private float livingTime;
    private bool isLingering;

    private float Range => sourceSoldier.Info.attackRange;

    public override int GetId() => GroupOf<Projectile>();

    public virtual void SetInfo(
        Soldier sourceSoldier, Soldier? targetSoldier, Vector3 startPos, BigInteger damage, string targetTag)
    {
        (this.sourceSoldier, this.damage, this.targetTag) = (sourceSoldier, damage, targetTag);
        (isFlying, isLingering, livingTime) = (true, false, 0);
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!isFlying)
            return;

        livingTime += dt;
        CheckSelfDestroy();
        var strides = (int)MathF.Ceiling(dt / LongestStride);
        for (var i = 0; i < strides; i++)
            UpdatePositionPerFrame(dt / strides);
    }

    /// <summary>Handles a contact at the spot where it happened; a projectile that is not stopped flies on.</summary>
    public void OnContact(Hit hit)
    {
        var (other, endOfStep) = (hit.Collider, Owner.Position);
        Owner.Position = hit.Point;
        if (other.Tag == targetTag)
        {
            CauseDamage(other.Owner.Get<Soldier>());
            SelfDestroy();
        }
        else if (other.Tag == Tags.Ground)
        {
            CollideGround();
        }
        else if (other.Tag == Tags.CastleWall)
        {
            SelfDestroy();
        }

        if (isFlying)
            Owner.Position = endOfStep;
    }

    public virtual void CollideGround() { }

    protected virtual void UpdatePositionPerFrame(float dt) { }

    protected virtual void SelfDestroy() => ReturnToPool();

    protected void CheckSelfDestroy()
    {
        if (livingTime > liveTimeMax)
            SelfDestroy();
    }

    /// <summary>Goes back to the pool in a moment; until then it still hurts what it touches.</summary>
    protected void Linger()
    {
        if (!isLingering)
            Run(CoWaitToDestroy());
        isLingering = true;
    }

    /// <summary>A point ahead of a walker: the further off it is, the more it is led.</summary>
    protected Vector3 Lead(SceneObject walker, Vector3 from, float rangesPerUnit) =>
        walker.Position + walker.Forward * (Vector3.Distance(from, walker.Position) / (rangesPerUnit * Range));

    /// <summary>Where a shot without a target goes.</summary>
    protected Vector3 StraightAhead(Vector3 startPos) => startPos + sourceSoldier.Owner.Forward * Range;

    private IEnumerator<Wait> CoWaitToDestroy()
    {
        yield return Wait.Seconds(LingerSeconds);
        ReturnToPool();
    }

    private void ReturnToPool()
    {
        isFlying = false;
        Owner.LocalScale = Vector3.One;
        Pooler.DestroyProjectile(projectileType, Owner);
    }
}
