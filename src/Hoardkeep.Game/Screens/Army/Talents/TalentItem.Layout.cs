/*
 * Builds one talent's tile and fills the fields that the rest of the class shows, hides and
 * animates. The talent type picks the card's tone and the icon from Looks, and the side shifts the
 * bubble. Build reads the type as it runs, so a later SetInfo changes the type and the icon but
 * not the tone.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

public sealed partial class TalentItem
{
    /// <summary>
    /// Multiplied by the negated side: a tile at -1 has its bubble at x = 100, one at 0 has it
    /// centred, and one at 1 has it at -100.
    /// </summary>
    private const float BubbleShift = 100;

    /// <summary>
    /// Indexed by the talent's number, so the order must follow TalentType; a type without an entry
    /// would throw as its tile is built.
    /// </summary>
    private static readonly (string Icon, Tone Tone)[] Looks =
    [
        ("attack", Tone.Ribbon), ("speed", Tone.Buy), ("attack-army", Tone.Ember),
        ("speed-army", Tone.Go), ("attack-magic", Tone.Gem), ("attack-dragon", Tone.Ribbon),
        ("increase-gold", Tone.Buy), ("gold-reduction", Tone.Ember), ("lucky", Tone.Gem),
    ];

    /// <summary>
    /// Worn by both the glow of a win and the roulette's moving highlight, so a change here alters
    /// both.
    /// </summary>
    private static readonly PlateStyle Highlight = new(Color.White.WithAlpha(0.3f), Palette.Sunlight.WithAlpha(0))
    {
        Radius = 30,
        Outline = Palette.Gold,
        OutlineWidth = 9,
        Rim = Color.White,
        RimWidth = 6,
    };

    private static readonly PlateStyle Veil = new(Palette.Ink.WithAlpha(0.72f)) { Radius = 24 };

    private Label nameTxt = null!;

    /// <summary>
    /// The win glow, the highlight and the bubble start hidden. So does levelLocalUnlock, which
    /// merely lends ShowState its translated word.
    /// </summary>
    protected override Widget Build() =>
        new Button(Click).Sized(202, 208).Holding(
            new Plate(Looks[(int)talentType].Tone.Card).Fill().Holding(new Shine().As(out uiShiny)),
            new Widget().Fill().Inactive().As(out glowFx).Holding(
                Kit.InsideCard(Kit.Rays(420, Color.White).At(0, 20)).Fill(6, 6, 6, 14),
                new Plate(Highlight).Fill(-2)),
            Kit.Glow(190, Color.White.WithAlpha(0.75f)).At(0, 20),
            Kit.Icon($"talents/{Looks[(int)talentType].Icon}", 136).At(0, 22).As(out talentIcon),
            new Plate(Plates.DarkWell with { Radius = 16 }).Sized(178, 38).Bottom(18)
                .Holding(Kit.Blank(Lettering.Small).Fill(4, 0, 4, 2).As(out nameTxt)),
            Kit.LevelNumber(out levelCurrent, height: 36).TopLeft(8, 4).Pivoted(0.5f, 0.5f).As(out levelBar),
            new Plate(Veil).Fill().As(out lockBar).Holding(
                Kit.Icon("icons/lock", 76).At(0, 44),
                Kit.Blank(Lettering.Small.In(Palette.Sunlight)).Sized(180, 36).At(0, -18).As(out levelUnlock),
                Kit.Blank(Lettering.Small).Inactive().As(out levelLocalUnlock)),
            new Plate(Highlight).Fill(-9).Inactive().As(out shaderRandomGo).Holding(Kit.Sparkles(250)),
            new StarBurst(340).As(out unlockFx),
            Bubble().Inactive().As(out infoBar));

    // It grows from its tail, and leans towards the middle of the board to stay on the screen.
    private Widget Bubble() =>
        new Widget().At(0, 84).Untouchable().Holding(
            new Plate(Plates.Bubble).Sized(400, 150).At(-side * BubbleShift, 96).Holding(
                Kit.Blank(Lettering.Medium.In(Palette.Gold)).Sized(360, 44).Top(10).As(out desTxt),
                Kit.Blank(Lettering.Body with { Size = 26 }).Wrapped().Fill(16, 56, 16, 18).As(out percentTxt)),
            Kit.Icon("tutorial/tail", 48).Turned(90).At(0, 8));
}
