namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>One corner of a triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Color Color);
