using System.Globalization;
using System.Text;

namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private const int SlotEntryCount = 100;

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
        // An entry on which no soldier can stand is emptied alone, unless the other file's army is the same but for
        // soldiers that stand there.
        var own = Prefs.TryPeek(PlayerPrefParameter.SLOTS_INFO, SlotList, out var peeked) ? peeked : null;
        var stored = Prefs.Read(PlayerPrefParameter.SLOTS_INFO, StoredForms.That(SlotList, Impossible), null,
            () => own?.ConvertAll(entry => IsPossible(entry) ? entry : default),
            (theirs, mended) => mended is null || FillsIn(theirs!, own!, mended));
        storedEntryCount = stored?.Count ?? SlotEntryCount;
        SlotInfoArr = new SlotEntry[Math.Max(storedEntryCount, SlotEntryCount)];
        if (stored is null)
        {
            Array.Fill(SlotInfoArr, new SlotEntry(SoldierType.Lancer, 1), 0, Config.startSoldierCount);
            return;
        }

        stored.CopyTo(SlotInfoArr);
        if (!Prefs.Has(PlayerPrefParameter.SLOTS_INFO))
            SaveSlotInfo();
    }

    private static readonly Judge<List<SlotEntry>?> SlotList =
        Saved.Parsed(text => text.Split(',').Select(ReadEntry).ToList());

    private static bool IsPossible(SlotEntry entry) => entry.IsEmpty || entry.IsPlaceable;

    private static string? Impossible(List<SlotEntry>? slots) =>
        slots?.Where(entry => !IsPossible(entry)).Select(PairToStr).ToList() is [_, ..] entries
            ? $"only its entries {string.Join(", ", entries)}, on which no soldier of the army stands"
            : null;

    // Whether the other file's slots hold what the mended ones hold, each in its place, and soldiers besides where
    // the file's own entries could not stand.
    private static bool FillsIn(List<SlotEntry> theirs, List<SlotEntry> own, List<SlotEntry> mended)
    {
        for (var slot = 0; slot < Math.Max(theirs.Count, own.Count); slot++)
        {
            var (their, mine) = (theirs.ElementAtOrDefault(slot), own.ElementAtOrDefault(slot));
            if (IsPossible(mine) && their != mine)
                return false;
        }

        return theirs.Count(entry => !entry.IsEmpty) > mended.Count(entry => !entry.IsEmpty);
    }

    // An entry that does not read is one that no soldier stands on, like one that the battle cannot build.
    private static SlotEntry ReadEntry(string text)
    {
        try
        {
            return StrToPair(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return new SlotEntry((SoldierType)byte.MaxValue, 0);
        }
    }
}
