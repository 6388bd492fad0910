namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>The enemy who takes a long beating.</summary>
public sealed class Shieldman : MeleeSoldier
{
    public override int GetId() => GroupOf<Shieldman>();

    public override void PlayDieEffect() => PlayDeathClip();
}
