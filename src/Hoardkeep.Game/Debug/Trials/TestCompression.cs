namespace Hoardkeep.Game.Debug.Trials;

/// <summary>Marks an object of a trial scene, and does nothing.</summary>
public sealed class TestCompression : Component;
