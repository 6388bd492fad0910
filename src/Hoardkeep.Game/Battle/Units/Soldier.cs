namespace Hoardkeep.Game.Battle.Units;

/// <summary>A pooled fighter of either side: built by <see cref="SetInfo"/> for one life, then handed back.</summary>
public partial class Soldier : TickableBehaviour
{
    private const float DistanceInterval = 0.2f;
    private const int SpawnTurnDegrees = 45;

    public ProgressBarSprite hpBar = null!;
    public PathFinder pathFinder = null!;
    public PathSeeker seeker = null!;
    public Figure figure = null!;
    public Animator animator = null!;
    public BoxCollider collider = null!;
    public SceneObject targetPoint = null!;
    public Collider characterController = null!;

    private readonly EventDelegate<SoldierDeadEvent> deathListener;
    private SoldierUnitData baseData = null!;
    private bool isBoss;
    private bool isOnTarget;
    private float calculateDistTimer;

    public Soldier() => deathListener = OnSoldierDead;

    public TeamType Team { get; set; }

    public SoldierType SoldierType { get; set; }

    public int Level { get; set; }

    public SoldierUnitInfo Info { get; set; } = null!;

    /// <summary>The tag of the units that it may attack.</summary>
    public string TargetTag { get; set; } = Tags.Enemy;

    /// <summary>Whether it has crossed the castle line; until then it can be neither chosen nor hurt.</summary>
    public bool IsInBattle { get; set; }

    /// <summary>How far an enemy still has to walk.</summary>
    public float RemainingDistance { get; set; }

    public Animator Animator1 => animator;

    public PathFinder Finder => pathFinder;

    public SceneObject TargetPoint => targetPoint;

    public override int GetId() => GroupOf<Soldier>();

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        EventManager.Instance.AddListener(deathListener);
    }

    public override void OnTickableDisabled()
    {
        base.OnTickableDisabled();
        EventManager.Instance.RemoveListener(deathListener);
    }

    public override void OnTickableUpdated(float dt)
    {
        UpdateSpecialEffects(dt);

        // A target that was taken off the field without dying must not be chased and struck in its pool.
        if (TargetEnemy is { IsRunning: false })
            TargetEnemy = null;
        if (!IsInBattle && Owner.Position.Z < MapController.Instance.CatsleTrans.Position.Z)
            IsInBattle = true;
        if (Team == TeamType.Enemy)
            CheckCalculateRemainingDistance(dt);
    }

    public virtual void SetInfo(
        int level, int referenceLevel, SoldierUnitData data, TeamType teamType, SoldierType soldierType,
        bool isShowHpBar)
    {
        (Team, Level, SoldierType, baseData) = (teamType, level, soldierType, data);
        Info = new SoldierUnitInfo(data, referenceLevel, level, teamType, soldierType);
        ClearSpecialEffects();
        UpdateTalentIndex();

        baseHp = Info.unitHp;
        hpBar.Owner.Active = isBoss = isShowHpBar;
        if (isBoss)
            figure.Stance = BossStance;
        hpBar.SetValue(Info.unitHp, baseHp);
        collider.Enabled = characterController.Enabled = true;
        pathFinder.Pace = Info.moveSpeed;
        Reset();
        IsInBattle = false;

        SetAppearance();
        TakeSide();
        RefreshAnimationParam();
    }

    public virtual void MoveTo(Vector3 destination)
    {
        // Asked for even in the state "Run", which it does not restart: a blow of this same frame may be pending.
        animator.Cue(AnimatorParamerter.Move);
        pathFinder.Destination = destination;
        pathFinder.FindWay();
        isOnTarget = false;
    }

    public void LookAt(SceneObject target) => Owner.Face(target.Position - Owner.Position);

    public void SelfDestroy()
    {
        if (UsesRegionalTemplate(Team, SoldierType))
            Pooler.DestroyChineseSoldier(SoldierType, Owner);
        else
            Pooler.DestroySoldier(baseData.unitPrefab, Owner);
    }

    internal static bool UsesRegionalTemplate(TeamType team, SoldierType type) =>
        Flags.IsChina && team == TeamType.Player && Pooler.IsContainChinesePrefab(type);

    protected override void OnFirstFrame()
    {
        pathFinder._OnTargetReached = OnTargetReached;
        originHeight = pathFinder.Height;
    }

    private void TakeSide()
    {
        var isEnemy = Team == TeamType.Enemy;
        (collider.Tag, TargetTag) = isEnemy ? (Tags.Enemy, Tags.Player) : (Tags.Player, Tags.Enemy);
        collider.Layer = isEnemy ? Layers.Enemies : Layers.Allies;
        pathFinder.MayMove = pathFinder.MaySearch = isEnemy;
        isOnTarget = !isEnemy;
        if (isEnemy)
            Owner.Rotation *= Turn.Degrees(0, Chance.Game.Range(0, SpawnTurnDegrees), 0);
    }

    private void CheckCalculateRemainingDistance(float dt)
    {
        calculateDistTimer += dt;
        if (calculateDistTimer > DistanceInterval)
            (calculateDistTimer, RemainingDistance) = (0, seeker.RemainingLength);
    }

    // Nothing is won or lost here: the treasure's own trigger decides the wave.
    private void OnTargetReached()
    {
        if (isOnTarget)
            return;

        isOnTarget = true;
        if (Team != TeamType.Enemy)
            return;

        pathFinder.Halt();
        GameController.Instance.waveEnemyList.Remove(this);
        SelfDestroy();
    }
}
