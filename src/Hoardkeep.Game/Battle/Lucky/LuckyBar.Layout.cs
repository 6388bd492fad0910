/*
 * Builds the bar from three centred zones, 400, 232 and 80 wide, and an arrow that sweeps over
 * them. The widest comes first, so the narrower ones lie on top and all three overlap in the
 * middle. Each zone and the arrow get a flat collider, and the arrow counts the overlaps to find
 * the result.
 */
namespace Hoardkeep.Game.Battle.Lucky;

public sealed partial class LuckyBar
{
    private const int witdth = 400;
    private const int height = 28;
    private const float yellowPercent = 100;
    private const float orangePercent = 58;
    private const float redPercent = 20;
    private const float Casing = 6;

    private static readonly PlateStyle prefab = new(Color.White) { Gloss = 0.4f };

    private static readonly PlateStyle Case = new(Palette.Ink)
    {
        Radius = 20,
        Shadow = Palette.Ink.WithAlpha(0.35f),
        ShadowDrop = 4,
        ShadowBlur = 4,
    };

    private static readonly PlateStyle Needle = new(Color.White)
    {
        Radius = 5,
        Outline = Palette.Ink,
        OutlineWidth = 2.5f,
    };

    protected override Widget Build() =>
        new Widget().Sized(witdth + 2 * Casing, 56).Untouchable().Holding(
            OnTrack(new Plate(Case).Sized(witdth + 2 * Casing, height + 2 * Casing)),
            Zone(yellowPercent, Tone.Gold, radius: height / 2),
            Zone(orangePercent, Tone.Ember),
            Zone(redPercent, Tone.Ribbon),
            OnTrack(new Image("icons/swords").Sized(34)),
            Arrow());

    /// <summary>
    /// Centres a part on the height where the tutorial holds the arrow, so bar and arrow stay in
    /// line if Middle changes.
    /// </summary>
    private static T OnTrack<T>(T widget) where T : Widget =>
        widget.Top(0).Pivoted(0.5f, 0.5f).At(0, LuckyArrow.Middle.Y);

    /// <summary>
    /// The box is given as a function that reads the widget's position, so the arrow's collider can
    /// follow its sweep.
    /// </summary>
    private static FlatCollider ColliderOf(Widget widget, float width) =>
        widget.Add(new FlatCollider(() => new FlatBox(widget.AnchoredPosition, new Vector2(width, height))));

    private Plate Zone(float percent, Tone tone, float radius = 6)
    {
        var look = prefab with { Top = tone.Top, Bottom = tone.Bottom, Radius = radius };
        // At 58 percent the width is 400 * 58 / 100 = 232.
        var zone = OnTrack(new Plate(look).Sized(witdth * percent / 100, height)).Into(luckyItemList);
        ColliderOf(zone, zone.Size.X);
        return zone;
    }

    private Widget Arrow()
    {
        var head = new Image("icons/pointer").Sized(42).At(0, 25);
        var arrow = OnTrack(new Widget().Sized(10, height)).Holding(new Plate(Needle).Sized(10, height + 12), head);
        // The feeler is 2 wide though the needle is drawn 10 wide, so the result depends on the
        // needle's centre. The sweep's limit is 400 / 2 - 14 = 186 to each side, which keeps the
        // needle on the bar.
        luckyArrow = arrow.Add(new LuckyArrow(arrow, head, ColliderOf(arrow, 2)) { limitMoveX = witdth / 2 - 14 });
        return arrow;
    }
}
