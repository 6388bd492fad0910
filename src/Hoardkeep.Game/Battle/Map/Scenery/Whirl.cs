namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>Keeps its object turning about its z axis.</summary>
internal sealed class Whirl(float degreesASecond) : Component
{
    protected override void OnFrame() =>
        Owner.LocalRotation = Turn.Degrees(0, 0, (float)(Time.Elapsed * degreesASecond % 360));
}
