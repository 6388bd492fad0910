/*
 * Lays out the popup that explains the event by a picture of one recruit turning into a stronger
 * group. The groups of two and three stars share one place, and SetInfo decides which is seen.
 */
namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

public sealed partial class UpgradeArmyPanel
{
    protected override Widget Build() =>
        Kit.Popup("T_UpgradeBuyArmy", Close,
            Kit.Showcase(Tone.Ember, 340,
                Recruits(1).At(-172, -6).Scaled(0.72f),
                Motion.Breathing(Kit.Icon("icons/arrow-right", 70), depth: 0.1f).At(-68, 0),
                Recruits(2).At(106, 4).As(out starTwoGo),
                Recruits(3).At(106, 4).As(out starThreeGo)),
            Kit.Paragraph("T_UpgradeBuyArmy_Timed", lines: 3).As(out txtInfo),
            Kit.VideoButton("T_UpgradeBuyArmy_Watch", WatchVideo));

    /// <summary>A group of a level, which has as many figures as stars.</summary>
    private static Widget Recruits(int level)
    {
        // Places are offsets from the middle of the group. A level other than 1 or 2 falls to the
        // three figures, so a fourth level would need a case of its own.
        Vector2[] places = level switch
        {
            1 => [new(0, 30)],
            2 => [new(44, 44), new(-40, 26)],
            _ => [new(-62, 52), new(62, 52), new(0, 22)],
        };
        return new Widget().Sized(240, 300)
            .Holding(Kit.Icon("decor/pedestal", 240).At(0, -58))
            .Holding([.. places.Select(place => Kit.Icon("portraits/lancer-1", 180).At(place.X, place.Y))])
            .Holding(Kit.StarRow(level, side: 64).At(0, -104));
    }
}
