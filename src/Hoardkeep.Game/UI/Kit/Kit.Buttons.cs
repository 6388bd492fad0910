namespace Hoardkeep.Game.UI;

// Whatever can be tapped.
public static partial class Kit
{
    public const float ButtonHeight = 104;

    /// <summary>A button that reads the text of a key.</summary>
    public static ToneButton Button(string key, Tone tone, Action action, float width = 340) =>
        new ToneButton(tone, action, Text(key, Lettering.Large).Sized(width - 44, 56)).Sized(width, ButtonHeight);

    /// <summary>Leaves out what would open a link while the build's settings leave that link empty.</summary>
    public static T ShownForLink<T>(this T widget, string link) where T : Widget =>
        link.Length == 0 ? widget.Inactive() : widget;

    /// <summary>The quieter choice beside or under a main button.</summary>
    public static ToneButton SmallButton(string key, Tone tone, Action action, float width = 250) =>
        new ToneButton(tone, action, Text(key, Lettering.Medium).Sized(width - 36, 44)).Sized(width, 80);

    /// <summary>Anything that plays a video carries the video mark.</summary>
    public static ToneButton VideoButton(string key, Action action, float width = 360) =>
        VideoButton(Text(key, Lettering.Large), action, width);

    public static ToneButton VideoButton(Label caption, Action action, float width = 360) =>
        new ToneButton(Tone.Gold, action, Icon("icons/video", 64), caption.AtMost(width - 120))
            .Sized(width, ButtonHeight);

    /// <summary>A button that shows what it costs: a currency's icon and a number.</summary>
    public static ToneButton PriceButton(string icon, out Label price, Tone tone, Action action, float width = 280) =>
        new ToneButton(tone, action, Amount(icon, out price, Lettering.Large)).Sized(width, ButtonHeight);

    public static ToneButton IconButton(string icon, Tone tone, Action action, float side = 84) =>
        new ToneButton(tone, action, Icon(icon, side * 0.62f)).Sized(side);

    /// <summary>Round, in a white ring, so that it stands out from the ribbon on which it often lies.</summary>
    public static Button CloseButton(Action action) =>
        new Button(action).Sized(80).Holding(
            new Plate(Plates.Bubble with { Radius = Plates.Round, LipHeight = 4 }).Fill(),
            new Plate(Tone.Ribbon.Chip).Fill(9, 9, 9, 11),
            Icon("icons/cross", 42).At(0, 2));

    /// <summary>The way out of an offer, under its video button.</summary>
    public static ToneButton Refusal(Action action) => SmallButton("T_NoThanks", Tone.Buy, action);

    /// <summary>Bare text that can be tapped, for a refusal or a link.</summary>
    public static Button TextButton(string key, TextStyle style, Action action, float width = 300) =>
        new Button(action).Sized(width, 60).Holding(Text(key, style).Fill(4));

    /// <summary>A tile of the home screen's side columns: a picture that bursts its frame, over a caption.</summary>
    public static Button HomeTile(Widget picture, Label caption, Tone tone, Action action) =>
        new Button(action).Sized(104, 116).Holding(
            new Plate(tone.Face).Sized(92).Top(8),
            picture.Sized(84).Top(),
            new Plate(Plates.Pill).Sized(104, 32).Bottom().Holding(caption.Fill(5, 1, 5, 1)));

    /// <summary>Holds a home tile that comes and goes, while the view that it belongs to keeps running.</summary>
    public static Widget HomeTilePlace(Widget tile) => new Widget().Sized(tile.Size.X, tile.Size.Y).Holding(tile);
}
