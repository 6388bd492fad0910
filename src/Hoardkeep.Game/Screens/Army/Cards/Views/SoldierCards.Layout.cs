namespace Hoardkeep.Game.Screens.Army.Cards.Views;

public static partial class SoldierCards
{
    public static readonly Vector2 Large = new(312, 460);
    public static readonly Vector2 Small = new(232, 350);

    public static readonly Sprite GreenFrame = new("cards/unit-1");
    public static readonly Sprite BlueFrame = new("cards/unit-2");
    public static readonly Sprite PurpleFrame = new("cards/unit-3");
    public static readonly Sprite GoldFrame = new("cards/unit-4");

    public static readonly Sprite BlueBack = new("cards/back");
    public static readonly Sprite PurpleBack = new("cards/back-purple");
    public static readonly Sprite GoldBack = new("cards/back-gold");

    private const int LargeMargin = 19;
    private const int LargeNote = 116;
    private const int BandOverlap = 12;

    /// <summary>A portrait in a frame, over the soldier's name and a line about him.</summary>
    public static Widget Face(Sprite frame, Vector2 size, out Image picture, out Label name, out Label description)
    {
        var isLarge = size.X >= Large.X;
        var (note, band, margin) = isLarge ? (LargeNote, 52, LargeMargin) : (100, 42, 12);
        return new Widget().Sized(size.X, size.Y).Holding(
            Side(frame),
            Motion.Bobbing(new Image().Sized(size.X * 0.82f).As(out picture), height: 4)
                .Bottom(margin + note + band * 0.4f),
            new Plate(Tone.Paper.Card with { Radius = 16, LipHeight = 5, Shadow = default })
                .Sized(size.X - 2 * margin, note).Bottom(margin)
                .Holding(Kit.Blank(Lettering.Note with { Size = isLarge ? 24 : 22 }).Wrapped().Fill(9, 12, 9, 9)
                    .As(out description)),
            new Plate(Tone.Tray.Chip).Sized(size.X - 2 * margin - 16, band).Bottom(margin + note - BandOverlap).Holding(
                Kit.Blank(isLarge ? Lettering.Medium : Lettering.Small).Fill(12, 1, 12, 5).As(out name)));
    }

    /// <summary>
    /// A large card that is shown too small to be read gives up its description for a larger picture and name.
    /// </summary>
    public static void Abridge(bool isAbridged, Image picture, Label name, Label description)
    {
        description.Parent!.Active = !isAbridged;
        picture.At(0, isAbridged ? -46 : 0).Scaled(isAbridged ? 1.1f : 1);
        ((Widget)name.Parent!).Bottom(isAbridged ? 40 : LargeMargin + LargeNote - BandOverlap);
        name.Style = isAbridged ? Lettering.Large : Lettering.Medium;
    }

    /// <summary>A frame or a back, over the whole of its card.</summary>
    public static Image Side(Sprite sprite) => new Image(sprite).Fitted(ImageFit.Stretch).Fill();

    /// <summary>Both ways of showing a level, along the top edge of a large card.</summary>
    public static Widget Level(
        int rowLength, List<Image> stars, out Widget starBlock, out Widget numberBlock, out Label number) =>
        Kit.Rank(out starBlock, stars, out numberBlock, out number, Large.X - 30, height: 56, rowLength).Top(-14);
}
