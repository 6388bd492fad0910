namespace Hoardkeep.Engine.Widgets.Text;

/// <summary>Where the lines of a text stand in its box. The block as a whole is centred in the height.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
