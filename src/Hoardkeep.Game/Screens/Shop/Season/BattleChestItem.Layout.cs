/*
 * Builds one tier's row and fixes the measures that the panel shares: it spaces the rows by Pitch
 * and sets its lanes and headings by CellOffset, so a change here moves them too. The gold
 * milestone lies over the plain one, and SetInfo shows it once the tier is reached.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

public sealed partial class BattleChestItem
{
    /// <summary>From one row to the next.</summary>
    public const float Pitch = 204;

    /// <summary>From the middle of the row to that of either reward.</summary>
    public const float CellOffset = 205;

    protected override Widget Build() =>
        new Widget().Sized(680, Pitch).Holding(
            Milestone(Tone.Tray, Tone.Tray.Top),
            Milestone(Tone.Gold, Palette.Gold).As(out finishImg).Holding(Kit.Icon("icons/tick", 52).At(40, -40)),
            Kit.Icon("icons/swords", 58).At(0, 52),
            Kit.Blank(Lettering.Title).Sized(80, 60).At(0, 0).As(out txtWinTarget),
            Kit.Blank(Lettering.Small.In(Palette.Sunlight)).Sized(120, 34).At(0, -52).As(out txtWin),
            Make(new BattleChestRewardInfo(isVipItem: false), out battleChestRewardNormalInfo).At(-CellOffset, 0),
            Make(new BattleChestRewardInfo(isVipItem: true), out battleChestRewardPremiumInfo).At(CellOffset, 0));

    /// <summary>
    /// Each row draws its own piece of road. The crossbar is 2 × 205 = 410 wide, from the middle of
    /// one reward to that of the other; the upright is 205 high in a row of 204, so that
    /// neighbouring pieces overlap.
    /// </summary>
    private static Widget Milestone(Tone tone, Color road) =>
        new Widget().Fill().Holding(
            Plate.Solid(Palette.Ink).Sized(30, Pitch + 1),
            Plate.Solid(Palette.Ink).Sized(2 * CellOffset, 20),
            Plate.Solid(road).Sized(20, Pitch + 1),
            Plate.Solid(road).Sized(2 * CellOffset, 10),
            Plate.Solid(Color.White.WithAlpha(0.35f)).Sized(5, Pitch).At(-4, 0),
            new Plate(tone.Face with { Radius = Plates.Round }).Sized(108));
}
