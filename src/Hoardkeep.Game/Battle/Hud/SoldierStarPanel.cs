namespace Hoardkeep.Game.Battle.Hud;

/// <summary>Floats over a dragged group and shows its level.</summary>
public sealed partial class SoldierStarPanel : View
{
    protected override Widget Build() => new();
}
