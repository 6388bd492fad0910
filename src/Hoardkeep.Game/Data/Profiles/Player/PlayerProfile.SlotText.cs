using System.Globalization;
using System.Text;

namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private const int SlotEntryCount = 100;

    // Stands for an entry that does not read, on which no soldier stands.
    private static readonly SlotEntry Unreadable = new((SoldierType)byte.MaxValue, 0);

    private readonly StringBuilder strBuider = new();

    // A shorter stored list is padded, so that every map slot has an entry; the padding is not saved while empty.
    private int storedEntryCount;

    public static string PairToStr(SlotEntry entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)entry.Type}:{entry.Level}");

    public static SlotEntry StrToPair(string text)
    {
        if (text.Split(':') is not [var typeText, var levelText])
            throw new FormatException($"\"{text}\" is not type:level.");

        // Saturated, so that a number beyond a byte is an unknown type like any other.
        var type = byte.CreateSaturating(uint.Parse(typeText, CultureInfo.InvariantCulture));
        return new SlotEntry((SoldierType)type, int.Parse(levelText, CultureInfo.InvariantCulture));
    }

    public void SaveSlotInfo()
    {
        var count = Math.Max(storedEntryCount, Array.FindLastIndex(SlotInfoArr, entry => !entry.IsEmpty) + 1);
        strBuider.Clear().AppendJoin(',', SlotInfoArr.Take(count).Select(PairToStr));
        Prefs.WriteString(PlayerPrefParameter.SLOTS_INFO, strBuider.ToString());
    }

    public void LoadSlotInfo()
    {
        // An entry on which no soldier can stand is taken off alone, and the other file's entry in its slot takes its
        // place where that one can stand there and agrees with what survives of it. So is an entry that may be short
        // of a digit. Where this file's text is lost, the other file's entries are all there is. The other file's text
        // is never taken whole, but slot by slot, for in a slot where it disagrees this file's soldier may have moved.
        var onEveryMap = SlotsOnEveryMap;
        var isTheirsNewer = Prefs.IsOtherNewer(PlayerPrefParameter.SLOTS_INFO);
        var (ownText, theirText) = (GroupsOf(isOthers: false), GroupsOf(isOthers: true));
        var (ownJudge, theirJudge) = (SlotList(theirText), SlotList(ownText));
        var theirs = Prefs.TryPeekOther(PlayerPrefParameter.SLOTS_INFO, theirJudge, out var other) ? other : null;
        var own = Prefs.TryPeek(PlayerPrefParameter.SLOTS_INFO, ownJudge, out var peeked) ? peeked : null;
        var stored = Prefs.Read(PlayerPrefParameter.SLOTS_INFO,
            StoredForms.That(ownJudge, slots => Doubt(slots, onEveryMap)),
            null, () => (own ?? theirs)?.Select((_, place) => Mended(
                own?.ElementAtOrDefault(place) ?? default, theirs?.ElementAtOrDefault(place) ?? default, isTheirsNewer,
                place, onEveryMap)).ToList(),
            (_, _) => false,
            () => own?.Select((slot, place) => (slot, place)).Where(group => Doubts(group.slot, group.place, onEveryMap))
                .Select(group => (Part(group.slot), Their(theirText, group.place))));
        storedEntryCount = stored?.Count ?? SlotEntryCount;
        SlotInfoArr = new SlotEntry[Math.Max(storedEntryCount, SlotEntryCount)];
        if (stored is null)
        {
            Array.Fill(SlotInfoArr, new SlotEntry(SoldierType.Lancer, 1), 0, Config.startSoldierCount);
            return;
        }

        stored.Select(slot => slot.Entry).ToList().CopyTo(SlotInfoArr);
        if (!Prefs.Has(PlayerPrefParameter.SLOTS_INFO))
            SaveSlotInfo();
    }

    /// <summary>What a slot's group reads as, whether it may be short of a digit, and whether it stood as written.</summary>
    private readonly record struct StoredSlot(SlotEntry Entry, SlotGroups.Group Group)
    {
        public bool IsSure => Group.IsSure;

        public bool IsAsWritten => Group.IsAsWritten;
    }

    // A slot text read as the slots that the other file's groups tell it holds.
    private static Judge<List<StoredSlot>?> SlotList(string[]? theirs) => Saved.Parsed(text =>
        SlotGroups.Split(text, theirs?.Length ?? SlotEntryCount, theirs, CanStand)
            .ConvertAll(group => new StoredSlot(ReadEntry(group.Text), group)));

    // An entry that is empty, or on which a soldier can stand on some slot.
    private static bool CanStand(string text) => ReadEntry(text) is var entry && (entry.IsEmpty || entry.IsPlaceable);

    // The groups of a file's slot text, to tell the other file's how many slots it holds and which entries; every
    // save holds as many, unless damage split or joined a group. None where it has no text.
    private static string[]? GroupsOf(bool isOthers)
    {
        var isThere = isOthers
            ? Prefs.TryPeekOther<string>(PlayerPrefParameter.SLOTS_INFO, StoredForms.Text, out var text)
            : Prefs.TryPeek<string>(PlayerPrefParameter.SLOTS_INFO, StoredForms.Text, out text);
        return isThere && text.Length > 0 ? text.Split(',') : null;
    }

    // A soldier stands only on a slot that every map has.
    private static bool IsPossible(StoredSlot slot, int place, int onEveryMap) =>
        slot.Entry.IsEmpty || slot.Entry.IsPlaceable && place < onEveryMap;

    // Of the two files' entries, the one that goes first; none where neither can stand there. A slot that a file lacks
    // is none of its. The older file's entry stands in for a damaged one of the newer's only where what survives of
    // that one agrees with it: otherwise the newer's is mended alone, and one that can't be read is empty.
    private static StoredSlot Mended(StoredSlot own, StoredSlot theirs, bool isTheirsNewer, int place, int onEveryMap)
    {
        var (newer, older) = isTheirsNewer ? (theirs, own) : (own, theirs);
        var first = OtherFile.Rank(Reading(newer), isNewer: true) < OtherFile.Rank(Reading(older), isNewer: false)
            ? newer
            : older;
        if (first == older && newer != default && !newer.Group.AgreesWith(older.Group.Text ?? PairToStr(older.Entry)))
            first = newer;
        return Reading(first) == OtherFile.Reading.Lost
            ? new StoredSlot(default, new SlotGroups.Group(PairToStr(default)))
            : first with { Group = first.Group with { IsSure = true, IsAsWritten = true } };

        OtherFile.Reading Reading(StoredSlot slot) =>
            slot == default || !IsPossible(slot, place, onEveryMap) ? OtherFile.Reading.Lost
            : slot.IsSure ? OtherFile.Reading.Whole
            : OtherFile.Reading.Suspect;
    }

    // The other file's entry as it was written in the place given, to be held beside this file's.
    private static object? Their(string[]? theirText, int place) =>
        place < (theirText?.Length ?? 0) ? theirText![place] : OwnDamage.Unheld;

    // An entry that damage touched, or on which no soldier can stand.
    private static bool Doubts(StoredSlot slot, int place, int onEveryMap) =>
        slot is not { IsSure: true, IsAsWritten: true } || !IsPossible(slot, place, onEveryMap);

    // An entry as it was written, to be held beside the other file's; one that damage split, joined or cut short is
    // none that a file could hold alike.
    private static object? Part(StoredSlot slot) =>
        slot is { IsSure: true, IsAsWritten: true } ? slot.Group.Readings?[0] : DamagedValue.Instance;

    private static string? Doubt(List<StoredSlot>? slots, int onEveryMap)
    {
        var doubted = Enumerable.Range(0, slots?.Count ?? 0)
            .Where(place => Doubts(slots![place], place, onEveryMap))
            .Select(place => $"{PairToStr(slots![place].Entry)} at {place}").ToList();
        return doubted is [_, ..]
            ? $"only its entries {string.Join(", ", doubted)}, on which no soldier of the army stands, or which damage touched"
            : null;
    }

    // An entry that does not read is one that no soldier stands on, like one that the battle cannot build.
    private static SlotEntry ReadEntry(string? text)
    {
        if (text is null)
            return Unreadable;
        try
        {
            return StrToPair(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return Unreadable;
        }
    }
}
