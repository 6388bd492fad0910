namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Puts a new arrow at its own position, again and again.</summary>
public class TestArrow(Template arrow) : Component
{
    private const float Interval = 1.1f;

    // Placed before it comes to life, or its trigger would sweep here from the origin and strike the ground.
    public virtual void ShootProjectile()
    {
        var shot = arrow.Build();
        shot.Position = Owner.Position;
        Stage.Add(shot);
    }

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
