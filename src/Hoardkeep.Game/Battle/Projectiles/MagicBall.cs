namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>Homes on its target for as long as that lives, and stands a moment where it hits.</summary>
public sealed class MagicBall : Projectile
{
    public float maxXZSpeed = 10;
    public Trail? trailRenderer;

    private SceneObject? targetTrans;
    private Collider? targetCol;

    public override int GetId() => GroupOf<MagicBall>();

    public override void SetInfo(
        Soldier sourceSoldier, Soldier? targetSoldier, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(sourceSoldier, targetSoldier, startPos, damage, targetTag);
        (targetTrans, targetCol) = (targetSoldier?.TargetPoint, targetSoldier?.collider);
        curVelocity = Owner.Forward * maxXZSpeed;
        Steer();
        trailRenderer?.Clear();
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        trailRenderer?.Clear();
    }

    protected override void UpdatePositionPerFrame(float dt)
    {
        Steer();
        Owner.Face(curVelocity);
        Owner.Position += curVelocity * dt;
    }

    protected override void SelfDestroy()
    {
        isFlying = false;
        Linger();
    }

    private void Steer()
    {
        // Once lost, the target stays lost: its pool may soon send the same unit out of a gate again.
        if (targetCol is not { IsRunning: true })
            targetTrans = null;
        if (targetTrans is not null && targetTrans.Position != Owner.Position)
            curVelocity = Vector3.Normalize(targetTrans.Position - Owner.Position) * maxXZSpeed;
    }
}
