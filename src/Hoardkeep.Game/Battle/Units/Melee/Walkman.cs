namespace Hoardkeep.Game.Battle.Units.Melee;

/// <summary>The enemies' foot soldier, who comes in crowds.</summary>
public sealed class Walkman : MeleeSoldier
{
    public override int GetId() => GroupOf<Walkman>();

    public override void PlayDieEffect() => PlayDeathClip();
}
