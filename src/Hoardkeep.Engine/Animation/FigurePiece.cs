namespace Hoardkeep.Engine.Animation;

/// <summary>A named share of a figure's shapes, such as its hat, that is shown and painted as one.</summary>
public sealed class FigurePiece(string name)
{
    public string Name => name;

    public bool Visible { get; set; }

    public Material? Material { get; set; }
}
