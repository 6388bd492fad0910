/*
 * Gives the dog its own group id, a body in its level's material and a death clip before pooling.
 */
namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>The enemies' runner.</summary>
public sealed class Dog : MeleeSoldier
{
    public override int GetId() => GroupOf<Dog>();

    public override void SetAppearance() => PaintBody(LevelMaterial);

    public override void Die()
    {
        base.Die();
        Log.Info("Dog die");
    }

    public override void PlayDieEffect() => PlayDeathClip();
}
