namespace Hoardkeep.Game.UI;

// Texts, icons, and the small things made of both.
public static partial class Kit
{
    public static Image Icon(string sprite, float side) => new Image(new Sprite(sprite)).Sized(side);

    public static Label Text(string key, TextStyle style) => Label.Localized(key, style);

    /// <summary>A label that its screen fills in.</summary>
    public static Label Blank(TextStyle style) => new("", style);

    /// <summary>Running text across a panel.</summary>
    public static Label Paragraph(string key, int lines = 2) =>
        Text(key, Lettering.Body).Wrapped().Sized(ContentWidth, lines * 40);

    /// <summary>An icon and a number beside it.</summary>
    public static Row Amount(string icon, out Label number, TextStyle style) =>
        new Row(spacing: style.Size * 0.18f).Holding(Icon(icon, style.Size * 1.35f), Blank(style).As(out number));

    /// <summary>A counter: a number on a dark pill, with its icon over the left end.</summary>
    public static Plate Pill(Image icon, out Label number, float width = 190) =>
        new Plate(Plates.Pill).Sized(width, 50).Holding(
            icon.Sized(64).Left(-14).Pivoted(0.5f, 0.5f),
            Blank(Lettering.Medium).Fill(52, 3, 14, 3).As(out number));

    public static Plate Timer(out Label time, float width = 190) =>
        new Plate(Plates.Pill).Sized(width, 42).Holding(
            Icon("icons/clock", 50).Left(-10),
            Blank(Lettering.Small).Fill(42, 2, 12, 2).As(out time));

    /// <summary>A word or two on a coloured chip.</summary>
    public static Plate Tag(Label caption, Tone tone, float width = 130) =>
        new Plate(tone.Chip).Sized(width, caption.Style.Size + 18).Holding(caption.Fill(10, 2, 10, 5));

    /// <summary>A bubble whose tail points to the left, at whoever speaks.</summary>
    public static Plate Speech(Label words, float width, float height) =>
        new Plate(Plates.Bubble).Sized(width, height).Holding(
            new Image("decor/bubble-tail").Sized(34, 36).Left(-25, 3),
            words.Fill(14, 6, 14, 14));

    /// <summary>The red mark that says there is something to do here.</summary>
    public static Widget Badge() => Motion.Breathing(Icon("icons/alert", 38), depth: 0.12f);

    public static Widget Spinner(float side) => Motion.Spinning(Icon("icons/spinner", side), degreesPerSecond: -300);

    public static Slider ProgressBar(Tone tone, float width, float height = 36) =>
        new Slider(new Plate(tone.Chip).Fill(), new Plate(Plates.Pill).Fill()).Sized(width, height);
}
