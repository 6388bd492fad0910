/*
 * Picks the aim for an arcing shot and leaves the flight to the base class.
 */
namespace Hoardkeep.Game.Battle.Projectiles;

/// <summary>An arrow or a spear, thrown at the chest of its target.</summary>
public sealed class Arrow : ThrownProjectile
{
    public Arrow() => maxXZSpeed = 10;

    public override int GetId() => GroupOf<Arrow>();

    public override void SetInfo(
        Soldier sourceSoldier, Soldier? targetSoldier, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(sourceSoldier, targetSoldier, startPos, damage, targetTag);
        var aim = targetSoldier is null ? StraightAhead(startPos) : Lead(targetSoldier.TargetPoint, startPos, 3);
        // Height is kept out of the span, so ground distance alone sets the time: 5 units at speed
        // 10 take 0.5 seconds.
        Throw((aim - startPos) with { Y = 0 }, aim.Y - startPos.Y);
    }
}
