/*
 * Finds targets and times the shots of a ranged ally; on the enemy side, or outside battle, a tick
 * does only the base work. Each tick first scans for a target, at intervals, and turns to it, then
 * advances the fire timer. A due shot only cues the attack clip through Attack; the clip's event
 * later calls ShootProjectile, which launches the projectile.
 */
namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Stays on its slot and shoots at the enemy nearest the treasure; the plain kind throws spears.</summary>
public class Ranger : Soldier
{
    private const float ScanInterval = 0.1f;

    public SceneObject shootPoint = null!;

    /// <summary>Seconds between attacks as the template gives them, before any talent.</summary>
    public float baseFireTime;

    protected float fireTime;
    protected float timer;

    /// <summary>
    /// Reused by each scan, which therefore sees at most 40 colliders. Only the first colCount
    /// entries belong to the latest scan.
    /// </summary>
    private readonly Collider[] inRangeColliders = new Collider[40];
    private float checkTargetTimer;
    private int colCount;

    public override int GetId() => GroupOf<Ranger>();

    public override void OnTickableUpdated(float dt)
    {
        base.OnTickableUpdated(dt);
        if (GameController.Instance.State != GameState.InBattle || Team == TeamType.Enemy)
            return;

        CheckTargetInRange(dt);
        CheckAttackEnemy(dt);
    }

    public override void OnSoldierDead(SoldierDeadEvent e)
    {
        if (TargetEnemy == e.deadSoldier)
            TargetEnemy = null;
    }

    public override void SlowEffect()
    {
        base.SlowEffect();
        // Has to follow the base call, which first resets fireTime through ApplySpeedTalent and
        // then works out the slowed interval.
        fireTime = AttackIntervalTime;
    }

    public override void CancelSlowEffect()
    {
        base.CancelSlowEffect();
        fireTime = AttackIntervalTime;
    }

    /// <summary>The shot itself, which leaves on the strike of the attack clip.</summary>
    public virtual void ShootProjectile() => Launch(TakeProjectile(ProjectileType.Spear));

    protected override void ApplySpeedTalent(int percent)
    {
        base.ApplySpeedTalent(percent);
        // A speed bonus shortens the wait by division: 2 seconds with 25 percent become 2 / 1.25 =
        // 1.6.
        fireTime = baseFireTime / Raised(1, percent);
    }

    protected virtual void CheckAttackEnemy(float dt)
    {
        if (TargetEnemy is not null && IsShotDue(dt))
            Attack();
    }

    /// <summary>Advances the fire timer, and starts it over when it has run out.</summary>
    protected bool IsShotDue(float dt)
    {
        timer += dt;
        if (timer <= fireTime)
            return false;

        timer = 0;
        return true;
    }

    /// <summary>Shoots, unless the target was lost during the wind-up.</summary>
    protected void ShootAtTarget(ProjectileType type)
    {
        if (TargetEnemy is not null)
            Launch(TakeProjectile(type));
    }

    protected Projectile TakeProjectile(ProjectileType type) => Pooler.InstantiateProjectile(type, shootPoint.Position);

    /// <summary>
    /// Damage is read at launch, so an ally's lucky bar counts as it stands at that moment.
    /// </summary>
    protected void Launch(Projectile projectile) =>
        projectile.SetInfo(this, TargetEnemy, shootPoint.Position, AttackDamage, TargetTag);

    private void CheckTargetInRange(float dt)
    {
        checkTargetTimer += dt;
        if (checkTargetTimer > ScanInterval)
        {
            checkTargetTimer = 0;
            var chosen = ChooseTarget();
            // A newly chosen target fills the timer, so the first shot falls due in this same
            // tick. Keeping the old target leaves the timer alone.
            if (chosen is not null && chosen != TargetEnemy)
                timer = fireTime;
            TargetEnemy = chosen;
        }

        if (TargetEnemy is { } target)
            Owner.Face((target.Owner.Position - Owner.Position) with { Y = 0 });
    }

    private Soldier? ChooseTarget()
    {
        colCount = Space.Overlap(Owner.Position, Info.attackRange, LayerSet.Of(Layers.Enemies), inRangeColliders);
        Soldier? foremost = null;
        foreach (var found in inRangeColliders.AsSpan(0, colCount))
        {
            if (found.Tag != TargetTag || found.Owner.Get<Soldier>() is not { IsInBattle: true } enemy)
                continue;
            // The current target is kept while it stays in range, even if another enemy is closer
            // to the treasure.
            if (enemy == TargetEnemy)
                return enemy;
            // With 12 and 7 left to walk, the enemy with 7 is chosen; on a tie the one found first
            // stays.
            if (foremost is null || enemy.RemainingDistance < foremost.RemainingDistance)
                foremost = enemy;
        }

        return foremost;
    }
}
