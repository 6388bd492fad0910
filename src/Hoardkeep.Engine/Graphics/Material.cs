namespace Hoardkeep.Engine.Graphics;

/// <summary>The paint for those faces of a mesh that take one.</summary>
public sealed record Material(Color Color);
