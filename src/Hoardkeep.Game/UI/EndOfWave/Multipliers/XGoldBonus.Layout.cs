/*
 * Builds the strip and holds its measures. The cells hang from parentXGoldItem inside a clipped
 * window, beside three markers that fix where the left, middle and right cells stop. The effects
 * layer lies outside the clipping and stays hidden until Celebrate shows it over the stopped
 * cells.
 */
namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

public sealed partial class XGoldBonus
{
    /// <summary>
    /// The distance between cell centres; with cells 178 wide it leaves a gap of 12. A spin from
    /// cell 1 to cell 11 covers 10 * 190 = 1900 units, about 1.27 seconds at the default speed.
    /// </summary>
    private const float CellPitch = 190;

    /// <summary>Far enough along for a good run, and lettered in green.</summary>
    private const int WinningCell = 11;

    /// <summary>
    /// In the order of XGoldType. The f in 255f matters: 122 / 255 in whole numbers would be 0.
    /// </summary>
    private static readonly Color[] TextColors = [new(1, 0, 0, 1), new(1, 122 / 255f, 0, 1), new(0, 1, 0, 1)];

    private static readonly PlateStyle Shade = new(Color.White.WithAlpha(0.35f)) { Radius = 18 };

    // Grey, so that the pure colour which it is given comes out deep.
    private static readonly PlateStyle Groove = Plates.Blank with
    {
        Top = Color.Hex(0x7A7A7A),
        Bottom = Color.Hex(0xA8A8A8),
        Lip = Color.Hex(0x555555),
        LipHeight = -8,
    };

    private static readonly PlateStyle Sights =
        new(ColorUtils.Faded) { Radius = 24, Outline = Color.White, OutlineWidth = 7 };

    private Plate leftShade = null!;
    private Plate rightShade = null!;

    /// <summary>
    /// The window is 632 - 36 - 20 = 576 wide, enough for three cells: 2 * 190 + 178 = 558.
    /// </summary>
    protected override Widget Build() =>
        new Widget().Sized(632, 168).Holding(
            new Image("decor/glow").Fitted(ImageFit.Stretch).Tinted(Palette.Gold).Fill(-70).As(out glow),
            new Plate(Tone.Gold.Card with { Radius = 40 }).Fill(),
            new Plate(Groove).Fill(18, 14, 18, 22).As(out Bg).Holding(
                new Widget().Fill(10, 0, 10, 0).Clipping().Holding(
                    new Widget().As(out parentXGoldItem).Holding(
                        new Widget().At(-CellPitch, 0).As(out leftPos),
                        new Widget().As(out centerPos),
                        new Widget().At(CellPitch, 0).As(out rightPos))),
                new Widget().Inactive().As(out fxWin).Holding(
                    new Plate(Shade).Sized(178, 108).At(-CellPitch, 0).As(out leftShade),
                    new Plate(Shade).Sized(178, 108).At(CellPitch, 0).As(out rightShade),
                    Motion.Breathing(new Plate(Sights).Sized(192, 122), depth: 0.02f),
                    Kit.Sparkles(210))),
            Kit.Icon("wheel/pointer", 66).Top(-34));

    /// <summary>
    /// Called once the row has been snapped into place, so that the frame and shades sit exactly on
    /// the cells. The layer stays up until SetXGoldPosition hides it.
    /// </summary>
    private void Celebrate()
    {
        fxWin.Active = true;
        leftShade.Color = rightShade.Color = IsWin ? Tone.Ember.Lip : Palette.Ink;
        xGoldItem2.Widget.Scaled(1.25f).ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
    }
}
