namespace Hoardkeep.Engine.Graphics;

/// <summary>How a mesh is laid over what is behind it.</summary>
public enum Blend
{
    Solid,
    Translucent,
    Additive,

    /// <summary>Translucent, and in front of the whole world.</summary>
    OnTop,
}
