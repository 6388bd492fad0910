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
        var stored = Saved.ReadText(PlayerPrefParameter.SLOTS_INFO, text => text.Split(',').Select(ReadEntry).ToList());
        storedEntryCount = stored?.Count ?? SlotEntryCount;
        SlotInfoArr = new SlotEntry[Math.Max(storedEntryCount, SlotEntryCount)];
        if (stored is null)
        {
            Array.Fill(SlotInfoArr, new SlotEntry(SoldierType.Lancer, 1), 0, Config.startSoldierCount);
            return;
        }

        stored.CopyTo(SlotInfoArr);
        EmptyImpossibleEntries();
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

    private void EmptyImpossibleEntries()
    {
        var impossible = GetAllSoldierSlotIndex(entry => !entry.IsEmpty && !entry.IsPlaceable);
        if (impossible.Count == 0)
            return;

        var entries = string.Join(", ", impossible.Select(index => PairToStr(SlotInfoArr[index])));
        Prefs.Reject(PlayerPrefParameter.SLOTS_INFO, $"only its entries {entries}, on which no soldier of the army stands");

        // The other file's slots go in their place, and lose only their own impossible entries.
        if (Prefs.Has(PlayerPrefParameter.SLOTS_INFO))
        {
            LoadSlotInfo();
            return;
        }

        foreach (var index in impossible)
            SlotInfoArr[index] = default;
        SaveSlotInfo();
    }
}
