/*
 * Bobs the treasure while it is enabled and reports to GameController when an enemy enters its
 * trigger, after which it deactivates its own object.
 */
namespace Hoardkeep.Game.Battle.Map;

/// <summary>The treasure. It bobs over its place, and the first enemy to touch it wins the wave for his side.</summary>
public class MapTarget(Trigger trigger) : Component
{
    private const float HighPoint = 0.3f;
    private const float LowPoint = 0.1f;
    private const float BobSeconds = 1;

    private Tween? tween;
    private Vector3 originPos;

    public virtual void DoAnimate() => tween = new Sequence(Owner)
        .Then(Owner.LiftTo(HighPoint, BobSeconds).Eased(Ease.InOutSine))
        .Then(Owner.LiftTo(LowPoint, BobSeconds).Eased(Ease.InOutSine))
        .Repeated();

    protected override void OnCreated()
    {
        originPos = Owner.Position;
        trigger.Entered += OnTouched;
    }

    protected override void OnEnabled()
    {
        // The bob can be stopped at any height, so the treasure returns to its recorded place
        // before a new one starts.
        Owner.Position = originPos;
        DoAnimate();
    }

    protected override void OnDisabled()
    {
        // An override of DoAnimate may leave this null, since only the base version sets it.
        tween?.Stop();
        tween = null;
    }

    private void OnTouched(Hit hit)
    {
        if (hit.Collider.Tag != Tags.Enemy)
            return;

        GameController.Instance.CheckLose();
        Owner.Active = false;
    }
}
