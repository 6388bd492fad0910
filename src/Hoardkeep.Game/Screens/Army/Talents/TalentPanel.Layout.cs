/*
 * Builds the talent page: a heading, a board of tiles, the two buttons that start a roulette, and
 * a purse. The tiles are collected in talentItemList, which the rest of the class indexes by
 * talent type. Button faces and labels go into fields that ShowPrice and SetVideoType redraw
 * later.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

public sealed partial class TalentPanel
{
    /// <summary>
    /// Also decides each tile's side: type 0 gives 0 % 3 - 1 = -1, type 1 gives 0, type 2 gives 1,
    /// and type 3 starts again at -1.
    /// </summary>
    private const int Columns = 3;

    /// <summary>
    /// The gold button's face while the price can be afforded. ShowPrice swaps it for the grey one
    /// otherwise, which alters the look alone: UpdateTalentByGold makes its own check.
    /// </summary>
    private readonly Sprite blueSprite = Tone.Buy.Face;
    private readonly Sprite yellowSprite = Tone.Gold.Face;
    private readonly Sprite greySprite = Tone.Off.Face;
    /// <summary>
    /// Greyed together with the close button while the roulette turns.
    /// </summary>
    private Widget buttonRow = null!;
    private Widget closeBut = null!;

    protected override Widget Build() =>
        Kit.Page("T_Talents", Kit.CloseButton(Close).As(out closeBut),
                Heading().Top(12),
                Board().Top(172),
                new Row(spacing: 20).Bottom(18).As(out buttonRow).Holding(GoldButton(), VideoButton()))
            .Holding(Make(new Purse(showsGems: false), out purse));

    private Widget Heading() =>
        new Plate(Tone.Gem.Card).Sized(680, 150).Holding(
            Kit.InsideCard(
                Kit.Rays(700, Color.White.WithAlpha(0.6f)).At(-254, 0),
                Kit.Icon("portraits/mage-4", 190).Right(-8, -24)),
            Motion.Bobbing(Kit.Icon("icons/talent", 124), height: 4).Left(20, 4),
            Kit.Text("T_Talents_Info", Lettering.Small).Wrapped().Fill(150, 14, 160, 66),
            new Plate(Plates.Pill).Sized(350, 40).Bottom(20)
                .Holding(Kit.Blank(Lettering.Tiny.In(Palette.Sunlight)).Fill(12, 0, 12, 2).As(out keeperLevelTxt)));

    /// <summary>
    /// Enum.GetValues sorts by value, so a tile's place in the list equals its type's number as
    /// long as the enum counts from 0 without gaps. TileOf depends on this.
    /// </summary>
    private Widget Board() =>
        new Plate(Plates.Tray).Sized(680, 716).Holding(
            new Grid(Columns, 202, 208, 12).Top(20).Holding(
            [
                .. Enum.GetValues<TalentType>()
                    .Select(type => Make(new TalentItem(type, side: (int)type % Columns - 1), talentItemList)),
            ]),
            Kit.Text("T_Talents_Tap", Lettering.Tiny.In(Palette.Sky)).Sized(600, 30).Bottom(17));

    private ToneButton GoldButton() =>
        new ToneButton(Tone.Buy, UpdateTalentByGold,
                Kit.Text("T_Talents_Spin", Lettering.Large),
                Kit.Amount("icons/coin", out goldUpgradeTxt, Lettering.Medium))
            .WithFace(out imgUpgradeGold).Sized(330, 116);

    /// <summary>
    /// Holds both the free label and the countdown; SetVideoType shows one and hides the other.
    /// </summary>
    private ToneButton VideoButton() =>
        new ToneButton(Tone.Gold, UpgradeTalentByVideo,
                Kit.Icon("icons/video", 64),
                Kit.Text("T_Free", Lettering.Large).As(out videoBar),
                new Widget().Sized(216, 80).As(out countdownBar)
                    .Holding(Kit.Blank(Lettering.Small).Wrapped().Fill().As(out videoCountDownTxt)))
            .WithFace(out imgUpgradeVideo).Sized(330, 116);
}
