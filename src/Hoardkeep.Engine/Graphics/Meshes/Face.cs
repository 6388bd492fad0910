namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>A flat-shaded triangle, wound clockwise as seen from its front.</summary>
/// <param name="Joint">The joint that moves it, when its mesh is posed.</param>
/// <param name="Paint">How far, from 0 to 1, its colour is multiplied by the paint it is drawn with.</param>
/// <param name="Glow">How far, from 0 to 1, it ignores the light.</param>
public readonly record struct Face(Vertex A, Vertex B, Vertex C, Vector3 Normal, int Joint, float Paint, float Glow);
