/*
 * Holds the fixed tips that the cards advertise and derives the keys of their texts from their
 * names.
 */
namespace Hoardkeep.HouseAds.Cards;

/// <summary>What a stand-in ad advertises: a piece of advice, with its pictures and its colours.</summary>
internal sealed record Tip(string Name, string Picture, string Left, string Right, Color Light, Color Dark)
{
    /// <summary>
    /// Venue.NextTip takes these in turn for all formats together and starts over at the end, so
    /// the sixth ad shows Merge again. Its count is a divisor there, so the list must not be empty.
    /// </summary>
    public static readonly IReadOnlyList<Tip> All =
    [
        new("Merge", "icons/army", "icons/star", "icons/arrow-up", Color.Hex(0x4FB4FF), Color.Hex(0x2B3FB8)),
        new("Lucky", "icons/swords", "icons/dice", "icons/power", Color.Hex(0xFFA53F), Color.Hex(0xD62A55)),
        new("Daily", "chests/rare-open", "icons/calendar", "icons/gift", Color.Hex(0xD583FF), Color.Hex(0x5526B0)),
        new("Slots", "icons/castle", "icons/slot", "icons/helmet", Color.Hex(0x5FE0A0), Color.Hex(0x117A86)),
        new("Gold", "heaps/gold-5", "icons/coin", "icons/retry", Color.Hex(0x7F8CFF), Color.Hex(0x3A2390)),
    ];

    public string TitleKey => $"T_Ad_{Name}";

    public string AdviceKey => $"T_Ad_{Name}_Advice";
}
