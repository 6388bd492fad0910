namespace Hoardkeep.Engine.Graphics.Meshes;

/// <summary>The primitives that figures, props and effects are made of.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Dome,
    Cylinder,
    Cone,
    Lathe,
    Limb,
    Prism,
    Torus,
    Disc,
    Ring,
    Plate,
    Ribbon,
}
