namespace Hoardkeep.Game.UI;

// What fills the window behind a screen, however wide that is.
public static partial class Kit
{
    /// <summary>How far scenery reaches across: further than the widest monitor.</summary>
    public const float Panorama = 4600;

    /// <summary>A screen for a moment of glory: its content springs in over a <see cref="Courtyard"/>.</summary>
    public static ScreenElement Limelight(Tone tone, params ReadOnlySpan<Widget> content) =>
        Limelight(Courtyard(tone).Holding(Bunting()), content);

    public static ScreenElement Limelight(Widget backdrop, params ReadOnlySpan<Widget> content)
    {
        var front = AboveBanner(content);
        var screen = new ScreenElement(Transition.Fade) { UseBackground = true }.Holding(backdrop, front);
        screen.InStarted += () => SpringIn(front, screen.InSeconds);
        return screen;
    }

    /// <summary>Turning light in a sky of a tone, over the castle's walls. It hides the game.</summary>
    public static Widget Courtyard(Tone tone) =>
        new Widget().Fill().Holding(
            new Plate(new PlateStyle(Color.Lerp(tone.Lip, Palette.Ink, 0.35f), tone.Bottom)).FillWindow(),
            Glow(1200, tone.Top).At(0, 110),
            Rays(1700, Color.Lerp(tone.Top, Color.White, 0.45f).WithAlpha(0.6f)).At(0, 110),
            Frieze("decor/skyline", 720, 400, tone.Lip).Bottom(-2));

    /// <summary>Dims the whole window, and stops every finger.</summary>
    public static Plate Dusk() => Plate.Solid(Palette.Dusk).FillWindow();

    public static Widget Bunting() => Frieze("decor/bunting", 360, 104).Top(-14).At(180, 14);

    /// <summary>The stones of the keep, hung with standards where the window is wider than the controls.</summary>
    public static Widget Wall() =>
        BareWall().Holding(Standard("icons/swords").Top(120, -600), Standard("icons/crown").Top(120, 600));

    public static Widget BareWall() =>
        new Widget().Fill().Holding(
            new Plate(Plates.Wall).FillWindow(),
            new Column(spacing: 0).Holding(Enumerable.Range(0, 3).Select(_ => Frieze("decor/stones", 480, 480))));

    /// <summary>The game's own picture: its emblem and its name over the army that guards the hoard.</summary>
    public static Widget Poster() =>
        new Widget().Fill().Holding(
            new Plate(new PlateStyle(Tone.Buy.Bottom, Palette.Sky)).FillWindow(),
            Glow(900, Color.White.WithAlpha(0.6f)).At(0, 390),
            Rays(1500, Color.White.WithAlpha(0.55f)).At(0, 390),
            Cloud(260, -270, 520), Cloud(200, 290, 400), Cloud(320, -640, 260), Cloud(300, 660, 480),
            Frieze("decor/skyline", 720, 400, Palette.Sky).Bottom(350),
            Frieze("decor/hills", 720, 540).Bottom(-2),
            Motion.Bobbing(Icon("logos/emblem", 380), height: 5).At(0, 420),
            new Image("logos/wordmark").Sized(690, 180).At(0, 204),
            Motion.Bobbing(Icon("portraits/dragon-1", 260)).At(0, -60),
            Guard("mage-1", 210, -266, -140), Guard("bomber-1", 200, 256, -156),
            Icon("heaps/gold-5", 250).At(0, -262),
            Guard("archer-1", 240, -170, -340), Guard("lancer-1", 240, 184, -330));

    /// <summary>One picture again and again, an odd number of times, so that one of them is in the middle.</summary>
    public static Row Frieze(string sprite, float width, float height, Color? tint = null) =>
        new Row(spacing: -1).Holding(Enumerable.Range(0, (int)(Panorama / width) | 1).Select(_ =>
            new Image(sprite).Fitted(ImageFit.Stretch).Sized(width, height).Tinted(tint ?? Color.White)));

    private static Widget Standard(string emblem) =>
        new Image("decor/standard").Sized(240, 624).Holding(Icon(emblem, 132).At(0, 6));

    private static Widget Cloud(float width, float x, float y) => Icon("decor/cloud", width).At(x, y).Faded(0.85f);

    private static Widget Guard(string model, float side, float x, float y) =>
        new Widget().Sized(side).At(x, y).Holding(
            Glow(side, Palette.Ink.WithAlpha(0.6f)).Fitted(ImageFit.Stretch).Sized(side * 0.8f, side * 0.2f).Bottom(-8),
            Icon($"portraits/{model}", side));
}
