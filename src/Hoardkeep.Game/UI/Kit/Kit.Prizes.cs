namespace Hoardkeep.Game.UI;

// What shows off a soldier or a reward.
public static partial class Kit
{
    private static readonly Vector3[] SparkleSpots =
        [new(-0.4f, 0.3f, 0.15f), new(0.38f, 0.38f, 0.11f), new(0.44f, -0.14f, 0.16f), new(-0.33f, -0.28f, 0.1f)];

    /// <summary>Slowly turning light, to stand behind a prize.</summary>
    public static Widget Rays(float side, Color? color = null) =>
        new Widget().Sized(side).Holding(
            Motion.Spinning(Icon("decor/rays", side).Tinted(color ?? Palette.Sunlight), degreesPerSecond: -14));

    public static Image Glow(float side, Color color) => Icon("decor/glow", side).Tinted(color);

    public static Widget Sparkles(float side) =>
        new Widget().Sized(side).Holding(SparkleSpots.Select((spot, i) =>
            Motion.Twinkling(Icon("decor/sparkle", side * spot.Z), phase: i * 0.29f)
                .At(spot.X * side, spot.Y * side)));

    /// <summary>A prize floating in light.</summary>
    public static Widget Showpiece(Widget prize, float side, Color? light = null) =>
        new Widget().Sized(side).Holding(
            Rays(side * 1.6f, light), Motion.Bobbing(prize.Sized(side)), Sparkles(side * 1.2f));

    /// <summary>Cuts its content off at the outline and the lip of the card that holds it.</summary>
    public static Widget InsideCard(params ReadOnlySpan<Widget> content) =>
        new Widget().Fill(7, 7, 7, 15).Clipping().Holding(content);

    /// <summary>A lit, coloured window across a panel, in which its main picture stands out from the paper.</summary>
    public static Plate Showcase(Tone tone, float height, params ReadOnlySpan<Widget> content) =>
        new Plate(tone.Card).Sized(ContentWidth, height)
            .Holding(InsideCard(Rays(ContentWidth * 1.2f, Color.White.WithAlpha(0.6f))), Sparkles(height * 1.05f))
            .Holding(content);

    /// <summary>A soldier's picture on a card of a tone.</summary>
    public static Plate Portrait(out Image soldier, Tone tone, float width, float height) =>
        new Plate(tone.Card).Sized(width, height).Holding(
            Glow(Math.Min(width, height) * 0.96f, Color.White.WithAlpha(0.7f)),
            new Image().Fill(8, 8, 8, 16).As(out soldier));

    /// <summary>A card with light turning in it.</summary>
    public static Plate LitCard(Tone tone, float width, float height) =>
        new Plate(tone.Card).Sized(width, height).Holding(
            InsideCard(Rays(Math.Max(width, height) * 1.4f, Color.White.WithAlpha(0.45f)).At(0, 10))
                .Fill(6, 6, 6, 14),
            Glow(Math.Min(width, height), Color.White.WithAlpha(0.6f)).At(0, 10));

    /// <summary>A prize's picture on a lit card, over its amount or its rank.</summary>
    public static Plate PrizeCard(Tone tone, Image picture, Widget footer, float width, float height) =>
        LitCard(tone, width, height).Holding(picture.Fill(10, 18, 10, 48), footer.Bottom(16));

    /// <summary>Both forms of a level in one place, for <see cref="StarRows.Show"/> to choose from.</summary>
    public static Widget Rank(
        out Widget starBlock, List<Image> stars, out Widget numberBlock, out Label number,
        float width, float height = 42, int rowLength = StarRows.Longest) =>
        new Widget().Sized(width, height).Holding(
            starBlock = StarRow(rowLength, stars, height, width),
            numberBlock = LevelNumber(out number, height));

    /// <summary>A row of stars, each added to a list. Many overlap so as to stay within a width.</summary>
    public static Row StarRow(int count, List<Image>? stars = null, float side = 44, float width = ContentWidth) =>
        new SqueezedRow(width).Holding(
            Enumerable.Range(0, count).Select(_ => Icon("icons/star", side).Into(stars ?? [])));

    /// <summary>A level as a star and a number, where a star row won't do.</summary>
    public static Plate LevelNumber(out Label level, float height = 44) =>
        new Plate(Plates.Pill).Sized(height * 2.1f, height).Holding(
            Icon("icons/star", height * 1.25f).Left(-height * 0.25f, 2),
            Blank(Lettering.Medium with { Size = height * 0.7f }).Fill(height * 0.9f, 0, height * 0.2f, 0)
                .As(out level));
}
