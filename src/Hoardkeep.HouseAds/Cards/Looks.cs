namespace Hoardkeep.HouseAds.Cards;

/// <summary>The looks that the cards share. They are the library's own, since it knows nothing of the game's.</summary>
internal static class Looks
{
    public static readonly Color Ink = Color.Hex(0x22203A);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Mist = Color.Hex(0xC3CBF0);

    public static readonly PlateStyle Glass = new(Ink.WithAlpha(0.7f), Ink.WithAlpha(0.45f))
    {
        Radius = 36,
        Outline = Ink,
        OutlineWidth = 4,
        Rim = Color.White.WithAlpha(0.25f),
        RimWidth = 2,
    };

    public static TextStyle Heavy(float size) =>
        new(size, Color.White) { Outline = Ink, OutlineWidth = 0.11f, Drop = 0.07f };

    public static PlateStyle Glossy(Color top, Color bottom) =>
        new(top, bottom) { Radius = 28, Outline = Ink, OutlineWidth = 4, Gloss = 0.3f };

    /// <summary>Says plainly what a card is.</summary>
    public static Plate Mark(float height) =>
        new Plate(new PlateStyle(Gold) { Radius = height / 4 }).Sized(height * 5, height).Holding(
            Label.Localized("T_Ad_StandIn", new TextStyle(height * 0.7f, Ink)).Fill(6, 0, 6, 0));

    /// <summary>A tip laid out sideways, to fill a strip or a low card.</summary>
    public static Widget Sideways(Tip tip, Color advice) =>
        new Widget().Sized(680, 112).Holding(
            new Image(tip.Picture).Sized(96).Left(4),
            Label.Localized(tip.TitleKey, Heavy(28)).Aligned(TextAlign.Left).Sized(386, 40).TopLeft(114, 4),
            Label.Localized(tip.AdviceKey, new TextStyle(22, advice)).Aligned(TextAlign.Left).Wrapped()
                .Sized(556, 62).BottomLeft(116, 4),
            Mark(32).TopRight(8, 8));
}
