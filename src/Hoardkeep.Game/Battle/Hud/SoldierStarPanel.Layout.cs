/*
 * Lays out the three bars that the panel switches between: five stars with an arrow, a single
 * number, and two numbers with an arrow between them. The bars start inactive, and Build fills the
 * fields and the star list that the panel's other methods rely on.
 */
namespace Hoardkeep.Game.Battle.Hud;

public sealed partial class SoldierStarPanel
{
    private const float Drop = -8;

    protected override Widget Build() =>
        new Widget().Fill().Untouchable().Holding(
            Bar(210, [.. Enumerable.Range(0, StarsInRow).Select(_ => Make(starItemList).Sized(38))])
                .Holding(Kit.Icon("icons/arrow-up", 52).At(124, Drop).Inactive().As(out levelUpGo))
                .As(out starBarGo),
            Bar(116, Star(), Digits(out txtLevelCurrent1)).As(out star1BarGo),
            Bar(204, Star(), Digits(out txtLevelCurrent2), Kit.Icon("icons/arrow-right", 34), Digits(out txtLevelUp))
                .As(out star2BarGo));

    /// <summary>
    /// The drop is set on the inner plate, so it survives when the panel moves the outer widget.
    /// </summary>
    private static Widget Bar(float width, params Widget[] content) =>
        new Widget().Inactive().Holding(
            new Plate(Plates.Pill).Sized(width, 56).At(0, Drop).Holding(new Row(0).Holding(content)));

    private static Image Star() => Kit.Icon("icons/star", 42);

    private static Label Digits(out Label label) => Kit.Blank(Lettering.Large).Sized(50, 46).As(out label);
}
