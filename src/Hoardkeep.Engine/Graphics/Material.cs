namespace Hoardkeep.Engine.Graphics;

/// <summary>The paint for those faces of a mesh that take one.</summary>
public sealed record Material(Color Color)
{
    /// <summary>A see-through colour also veils a figure's unpainted faces, as strongly as its alpha says.</summary>
    public Color Veil => Color.A < 1 ? Color : Color.Clear;
}
