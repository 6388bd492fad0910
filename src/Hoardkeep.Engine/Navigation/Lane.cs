namespace Hoardkeep.Engine.Navigation;

/// <summary>A walkable strip of ground: its centre line and its width.</summary>
public sealed record Lane(IReadOnlyList<Vector3> Points, float Width);
