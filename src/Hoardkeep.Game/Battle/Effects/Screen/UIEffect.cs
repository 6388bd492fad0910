namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>A pooled effect on the screen.</summary>
public class UIEffect(UIEffectType effectType) : PooledEffect
{
    private Wait waitToDestroy;

    public virtual void SetInfo() { }

    protected override void OnCreated() => waitToDestroy = Wait.Seconds(waitToDestroyTime);

    protected override IEnumerator<Wait> WaitToDestroy()
    {
        yield return waitToDestroy;
        DestroyEffect();
    }

    protected override void DestroyEffect() => GameManager.Instance.Pooler.DestroyeUIEffect(effectType, Owner);
}
