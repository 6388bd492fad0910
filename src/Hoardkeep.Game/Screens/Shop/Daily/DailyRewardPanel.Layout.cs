/*
 * Builds the daily reward panel with five days in two rows, a line for the missing slot and the
 * claim button. Both rows are 528 wide: three cells of 168 with two gaps of 12, or 168 and 348
 * with one.
 */
namespace Hoardkeep.Game.Screens.Shop.Daily;

public sealed partial class DailyRewardPanel
{
    protected override Widget Build() =>
        Kit.Limelight(Tone.Buy,
            Kit.Showpiece(new Image("icons/gift"), 230, Color.White).At(0, 440),
            Kit.Panel(Kit.Text("T_Daily", Lettering.Title), Ribbons.Red, Close,
                Kit.Text("T_Daily_Hint", Lettering.Note).Sized(Kit.ContentWidth, 30),
                new Row(spacing: 12).Holding(Day(168), Day(168), Day(168)),
                new Row(spacing: 12).Holding(Day(168), Day(348)),
                new Widget().Sized(Kit.ContentWidth, Kit.ButtonHeight + 24).Holding(
                    Kit.Text("T_Daily_NoSlot", Lettering.Note.In(ColorUtils.Slot)).Sized(Kit.ContentWidth, 30).Top(-10)
                        .As(out notSlotSpaceTxt),
                    new ToneButton(Tone.Go, ClaimDailyClick, Kit.Blank(Lettering.Large).Sized(380, 56).As(out claimTxt))
                        .WithFace(out claimBg).Sized(430, Kit.ButtonHeight).Bottom(),
                    new Widget().At(0, 50).As(out rect))).At(0, -84));

    /// <summary>
    /// The list's count before the cell joins it becomes its position, so the five calls in Build
    /// give 0 to 4, and their order decides which reward each cell shows.
    /// </summary>
    private Widget Day(float width) => Make(new DailyItem(width, dailyItemList.Count), dailyItemList);
}
