/*
 * Joins the stops of each group into the one list that the tour walks, in this order. A new group
 * is toured only once its All is spread here.
 */
using Hoardkeep.Playtest.Touring.Stops;

namespace Hoardkeep.Playtest.Touring;

/// <summary>The whole tour.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All =>
    [
        .. KitStops.All,
        .. NoticeStops.All,
        .. HomeStops.All,
        .. TutorialStops.All,
        .. EndOfWaveStops.All,
        .. SpinStops.All,
        .. ArmyStops.All,
        .. CardStops.All,
        .. SettingsStops.All,
        .. CheatStops.All,
        .. RewardStops.All,
        .. ShopStops.All,
        .. MapStops.All,
        .. FigureStops.All,
        .. EffectStops.All,
        .. ClashStops.All,
        .. AdStops.All,
    ];
}
