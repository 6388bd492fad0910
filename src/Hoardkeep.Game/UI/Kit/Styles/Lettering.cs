/*
 * Text styles shared by the controls, in two families: white letters with an ink outline and drop,
 * which differ only in size, and brown print for paper. In recolours a copy, so the shared style
 * stays as it is.
 */
namespace Hoardkeep.Game.UI;

/// <summary>The styles of text. None is smaller than <see cref="Tiny"/>.</summary>
public static class Lettering
{
    public static readonly TextStyle Huge = Outlined(76);
    public static readonly TextStyle Title = Outlined(50);
    public static readonly TextStyle Large = Outlined(40);
    public static readonly TextStyle Medium = Outlined(32);
    public static readonly TextStyle Small = Outlined(26);
    public static readonly TextStyle Tiny = Outlined(22);

    /// <summary>Dark and without an outline, for paper.</summary>
    public static readonly TextStyle Body = new(30, Palette.Print);

    public static readonly TextStyle Note = new(24, Palette.Print);

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    /// <summary>
    /// The outline stays ink whatever colour In later gives the letters.
    /// </summary>
    private static TextStyle Outlined(float size) =>
        new(size, Color.White) { Outline = Palette.Ink, OutlineWidth = 0.11f, Drop = 0.07f };
}
