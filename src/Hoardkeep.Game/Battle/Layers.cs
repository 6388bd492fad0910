namespace Hoardkeep.Game.Battle;

/// <summary>The layers that the battle's colliders lie on.</summary>
public static class Layers
{
    public const int Scenery = 0;
    public const int Enemies = 8;
    public const int Allies = 9;

    /// <summary>The units' second colliders. No scan or blast looks here, so each unit counts once.</summary>
    public const int Footprints = 10;

    public const int Slots = 11;
}
