namespace Hoardkeep.Engine.Widgets.Text;

/// <summary>One character of a text, with its size, the colour that markup gave it and its place.</summary>
public record struct Letter(char Character, float Size, Color? Color)
{
    /// <summary>The left end of its baseline, from the centre of the text's box.</summary>
    public Vector2 Origin { get; set; }
}
