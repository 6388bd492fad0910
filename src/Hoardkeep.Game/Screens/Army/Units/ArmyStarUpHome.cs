namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The home button of the army screen.</summary>
public sealed class ArmyStarUpHome : View
{
    public void CheckShowIcon() { }

    protected override Widget Build() => new Widget().Sized(104, 116);
}
