namespace Hoardkeep.Game.UI;

/// <summary>Makes its widget spring in each time it is switched on.</summary>
public sealed class Entrance : Component
{
    protected override void OnEnabled() => Kit.SpringIn((Widget)Owner);
}
