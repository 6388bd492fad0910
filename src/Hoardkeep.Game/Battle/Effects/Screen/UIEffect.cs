/*
 * Gives screen effects their countdown and their way back to the pool of their type.
 */
namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>A pooled effect on the screen.</summary>
public class UIEffect(UIEffectType effectType) : PooledEffect
{
    public virtual void SetInfo() { }

    /// <summary>
    /// Afterglow stays 0 here, so the effect leaves once this time has run out.
    /// </summary>
    protected override void WaitToDestroy() => secondsLeft = waitToDestroyTime;

    protected override void DestroyEffect() => Pooler.DestroyeUIEffect(effectType, Owner);
}
