namespace Hoardkeep.Game.Battle.Units.Flying;

/// <summary>Spits fireballs. It has several bodies, and grows from one into the next with its level.</summary>
public class Dragon : Ranger
{
    public ParticleEmitter? groundEff;

    private FigurePiece? activeRenderer;

    public override int GetId() => GroupOf<Dragon>();

    public override void SetAppearance()
    {
        if (renderers.Length == 0)
            return;

        activeRenderer = renderers[Math.Min(RankInTier, renderers.Length - 1)];
        groundEff?.Owner.Active = RankInTier == LevelsPerTier - 1;
        PaintBody(TierMaterial);
        foreach (var body in renderers)
            body.Visible = body == activeRenderer;
    }

    public override void ShootProjectile() => ShootAtTarget(ProjectileType.FireBall);

    public override void PlayDieEffect() => PlayDeathClip();
}
