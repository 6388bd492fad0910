namespace Hoardkeep.Game.Battle.Map;

/// <summary>The loaded map.</summary>
public sealed class MapController : Singleton<MapController>
{
    public Component[] ArmySlots { get; init; } = [];

    public SceneObject CatsleTrans => Owner;

    public Vector3 EndPos => Owner.Position;
}
