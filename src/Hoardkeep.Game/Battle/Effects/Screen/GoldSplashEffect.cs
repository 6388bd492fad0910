/*
 * SetInfo puts the splash at its start, has the mover pull the coins to the destination after half
 * a second, and raises the gold event slightly later.
 */
namespace Hoardkeep.Game.Battle.Effects.Screen;

/// <summary>Coins that splash out and are then drawn to a point.</summary>
public sealed class GoldSplashEffect(MoveParticleToPoint moveToPoint) : UIEffect(UIEffectType.GoldSplash)
{
    private const float SplashSeconds = 0.5f;
    private const float SecondsToCounter = 0.6f;

    public void SetInfo(Vector3 startPos, Vector3 dest)
    {
        ((Widget)Owner).AnchoredPosition = startPos.AsVector2();
        // The mover only stores DestroyEffect and never calls it; the return to the pool rests on
        // the countdown in PooledEffect.
        moveToPoint.SetInfo(dest, SplashSeconds, DestroyEffect);
        Run(CoShowGoldTxtEffect());
    }

    private static IEnumerator<Wait> CoShowGoldTxtEffect()
    {
        yield return Wait.Seconds(SecondsToCounter);
        Profile.RaiseGoldEvent();
    }
}
