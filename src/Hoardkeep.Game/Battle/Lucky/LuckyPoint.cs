/*
 * Casts a ray from the arrow each frame, judges by the number of hits, and then sweeps on. In the
 * tutorial it comes to rest near the middle of the bar.
 */
namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>The arrow of a lucky bar in the world; it counts the zones that a ray upwards crosses.</summary>
public sealed class LuckyPoint(SpriteView arrowSprite) : LuckySweeper(tutorialSlowdown: 5)
{
    private const float MiddleReach = 0.02f;

    private FlatCollider[] hits = [];
    private bool isFirstPassMiddle;

    public override void SetLuckyType()
    {
        // The ray follows the arrow's own rotation, so it still crosses the zones when the bar is
        // tilted.
        var up = Vector3.Transform(Vector3.UnitY, Owner.Rotation);
        hits = Space.CastFlatRay(Owner.Position.AsVector2(), up.AsVector2());
        // With no hit, or more than three, the last result and tint stay.
        if (hits.Length is > 0 and <= ZoneCount)
            arrowSprite.Color = Judge(hits.Length, ColorUtils.Red, ColorUtils.Orange, ColorUtils.Yellow);
    }

    protected override void OnFrame()
    {
        if (IsStop)
            return;

        SetLuckyType();
        if (isTutorial && Math.Abs(Owner.LocalPosition.X) <= MiddleReach)
        {
            // The first frame within reach sets the flag and moves on; a later one returns before
            // the sweep, which holds the arrow there while the tutorial lasts.
            if (isFirstPassMiddle)
                return;
            isFirstPassMiddle = true;
        }

        Sweep(Vector3.Transform(Vector3.UnitX, Owner.LocalRotation));
    }
}
