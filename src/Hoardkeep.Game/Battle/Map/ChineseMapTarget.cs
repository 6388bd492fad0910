namespace Hoardkeep.Game.Battle.Map;

/// <summary>The regional map's treasure, which stands still.</summary>
public sealed class ChineseMapTarget(Trigger trigger) : MapTarget(trigger)
{
    public override void DoAnimate() { }
}
