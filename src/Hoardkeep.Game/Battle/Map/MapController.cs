namespace Hoardkeep.Game.Battle.Map;

/// <summary>The loaded map.</summary>
public sealed class MapController : Singleton<MapController>
{
    public Component[] ArmySlots { get; init; } = [];
}
