/*
 * Picks a button's face by whether its price is affordable, and builds the counter whose label and
 * bar Show fills.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

internal static partial class CardCount
{
    public static Sprite ButtonFace(bool isAffordable) =>
        isAffordable ? Sprites.greenVideoButton : Sprites.greyVideoButton;

    public static Widget Bar(out Label count, out Slider progress, TextStyle style, float width)
    {
        // The other measures follow from this: a text size of 20 gives height 30 and a bar 15
        // narrower than the width.
        var height = style.Size + 10;
        return new Widget().Sized(width, height).Holding(
            Kit.ProgressBar(Tone.Buy, width - height / 2, height).Right().As(out progress),
            Kit.Icon("icons/cards", height * 1.45f).Left(-height * 0.15f, 2),
            Kit.Blank(style).Fill(height * 1.2f, 0, height / 2, 2).As(out count));
    }
}
