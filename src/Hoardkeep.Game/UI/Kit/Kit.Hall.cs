namespace Hoardkeep.Game.UI;

// The treasure hall, in which prizes are opened, spun for and handed over.
public static partial class Kit
{
    private const float Horizon = -330;
    private const float PillarPitch = 330;

    public static readonly Color HallLight = Color.Hex(0xF060FF);
    public static readonly Color HallGlow = Color.Hex(0xFF6FC8, 0.85f);

    private static readonly PlateStyle HallWall = new(Color.Hex(0x2E1370), Color.Hex(0x5A1DB0));
    private static readonly PlateStyle HallFloor = new(Color.Hex(0x3D1788), Color.Hex(0x0E0930));

    private static readonly PlateStyle Skirting =
        Tone.Gem.Card with { Top = Color.Hex(0x7A45D6), Bottom = Color.Hex(0x54299F), Radius = 0 };

    /// <summary>A screen that takes the whole window for a prize, which stands before the given light.</summary>
    public static ScreenElement Hall(Widget light, params ReadOnlySpan<Widget> content) =>
        new ScreenElement(Transition.Fade)
            .Holding(
                new Plate(HallWall).FillWindow(),
                light,
                new Plate(HallFloor).Sized(Panorama, 600).At(0, Horizon - 300),
                new Plate(Skirting).Sized(Panorama, 30).At(0, Horizon),
                new Image("decor/glow").Fitted(ImageFit.Stretch).Tinted(HallLight.WithAlpha(0.5f)).Sized(900, 240)
                    .At(0, Horizon - 70))
            .Holding(EitherSide(from: 470, PillarPitch, _ => Pillar()))
            .Holding(EitherSide(from: 450, 2 * PillarPitch - 100, Hoard))
            .Holding(content);

    /// <summary>The hall's light. Gold laid straight on purple turns brown, so it warms up through pink.</summary>
    public static Widget HallBeams() =>
        new Widget().Holding(
            Rays(1900, HallLight.WithAlpha(0.55f)),
            Glow(1050, HallGlow),
            Glow(640, Palette.Sunlight));

    /// <summary>The ribbon over a prize.</summary>
    public static Widget PrizeTitle(string key) => Ribbon(Text(key, Lettering.Title), Ribbons.Gold, 560);

    /// <summary>Scenery repeated outwards to the left and the right, as far as any window shows.</summary>
    public static IEnumerable<Widget> EitherSide(float from, float pitch, Func<int, Widget> make)
    {
        for (var i = 0; from + i * pitch < Panorama / 2; i++)
        {
            yield return new Widget().At(-from - i * pitch, 0).Holding(make(2 * i));
            yield return new Widget().At(from + i * pitch, 0).Holding(make(2 * i + 1));
        }
    }

    private static Widget Pillar() =>
        new Image("decor/pillar").Sized(180, 1090).At(0, 130).Holding(
            Glow(300, Tone.Ember.Top.WithAlpha(0.6f)).At(0, 150),
            Motion.Breathing(Icon("decor/flame", 96), depth: 0.07f).At(0, 150));

    private static Widget Hoard(int index) =>
        new Image("decor/hoard").Sized(index < 2 ? 520 : 640, 320).At(0, Horizon - (index < 2 ? 50 : 20));
}
