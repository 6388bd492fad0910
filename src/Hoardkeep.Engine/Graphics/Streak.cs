namespace Hoardkeep.Engine.Graphics;

/// <summary>A loose, unlit, translucent quad that shows from both sides: a piece of a trail or a beam.</summary>
public readonly record struct Streak(Vertex A, Vertex B, Vertex C, Vertex D);
