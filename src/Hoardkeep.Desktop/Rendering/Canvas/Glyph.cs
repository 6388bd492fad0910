namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>The white shape of a character, or of its outline and drop. All measures are pixels.</summary>
/// <param name="Shift">How far to the right of a whole pixel it starts.</param>
internal readonly record struct Glyph(char Character, float Size, float Shift, float Outline, float Drop);
