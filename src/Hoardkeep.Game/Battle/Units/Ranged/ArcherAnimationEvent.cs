namespace Hoardkeep.Game.Battle.Units.Ranged;

/// <summary>Turns the strike of a ranged unit's attack clip into its shot.</summary>
public sealed class ArcherAnimationEvent(Ranger archer) : Component
{
    public void ShootProjectile() => archer.ShootProjectile();

    protected override void OnCreated() => archer.Animator1.ClipEvent += _ => ShootProjectile();
}
