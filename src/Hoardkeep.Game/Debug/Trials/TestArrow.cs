namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Puts a new arrow at its own position, again and again.</summary>
public class TestArrow(Template arrow) : Component
{
    private const float Interval = 1.1f;

    public virtual void ShootProjectile() => Stage.Add(arrow.Build()).Position = Owner.Position;

    protected override void OnFirstFrame() => Run(IeShoot());

    private IEnumerator<Wait> IeShoot()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            ShootProjectile();
        }
    }
}
