/*
 * Builds a trade offer in two steps: ChooseInput picks a wanted soldier that stands in an army
 * slot, then a weighted draw picks an unlocked type above it. The result is left in soliderInput,
 * soliderOuput and SlotIndex, which callers should use only after GetRandomSolider returns true.
 * The randomizer is kept between calls and refilled for each draw.
 */
namespace Hoardkeep.Game.Data.Assets.Offers;

/// <summary>Chooses a soldier on the map to trade away, and the higher type offered for it.</summary>
public sealed class TradeSoliderData : ICheckedData
{
    private static readonly SellSoliderData Nobody = new(SoldierType.None, 0);

    private readonly WeightedRandomizer<SoldierType> randomizer = new(10);

    public required List<RandomSoliderInfo> SoliderRates;
    public required List<SellSoliderData> InputSoliderList;

    public SellSoliderData soliderInput { get; private set; } = null!;

    public SellSoliderData soliderOuput { get; private set; } = null!;

    public int SlotIndex { get; private set; }

    private static RandomSoliderData Unlocks => GameManager.Instance.RandomSoliderData;

    /// <summary>
    /// Fills the properties only where they are still null, so calling it again keeps an earlier
    /// offer.
    /// </summary>
    public void Init()
    {
        soliderInput ??= Nobody;
        soliderOuput ??= Nobody;
    }

    /// <summary>Looks for a trade; true when an offer is ready in the properties.</summary>
    public bool GetRandomSolider()
    {
        Init();
        // The cheap test comes first: if no wanted pair is in any slot, the random tries are
        // skipped.
        if (!InputSoliderList.Any(pair => Profile.GetSoldierSlotIndex(pair.Matches) >= 0) || !ChooseInput())
            return false;

        randomizer.ClearElementList();
        foreach (var (type, rate) in SoliderRates)
        {
            // Types compare by their enum value, so the order of SoldierType decides what counts
            // as higher.
            if (type > soliderInput.soliderType && Unlocks.IsUnlocked(type))
                randomizer.AddOrUpdateValue(type, rate);
        }

        // Nothing higher is unlocked, as when the input is already the top unlocked type, so there
        // is nothing to draw from.
        if (randomizer.ElementList.Count == 0)
            return false;

        // The offered level starts at 1 and grows with the bonus: a RunningBonus of 2 gives level
        // 3.
        soliderOuput = new SellSoliderData(randomizer.GetRandom(), 1 + Profile.UpgradeBuyArmyProfile.RunningBonus);
        return true;
    }

    public void TestRandom()
    {
        GetRandomSolider();
        Log.Info($"<color=cyan>input=>{soliderInput.soliderType},{soliderInput.level}</color>");
        Log.Info($"<color=cyan>ouput=>{soliderOuput.soliderType},{soliderOuput.level}</color>");
    }

    public void Check(DataCheck check)
    {
        check.Each(SoliderRates);
        check.Each(InputSoliderList);
    }

    private bool ChooseInput()
    {
        // Each try draws from the whole list, so a pair can come up twice and another not at all.
        // False therefore means that no try succeeded, not that no pair fits.
        for (var attempt = 0; attempt < InputSoliderList.Count; attempt++)
        {
            var pair = InputSoliderList[Chance.Game.Range(0, InputSoliderList.Count)];
            var slot = Profile.GetSoldierSlotIndex(pair.Matches);
            // The slot must lie inside ArmySlots as well, since the profile's index is used for
            // the map.
            if (Unlocks.IsUnlocked(pair.soliderType) && slot >= 0 && slot < MapController.Instance.ArmySlots.Length)
            {
                (soliderInput, SlotIndex) = (pair, slot);
                return true;
            }
        }

        Log.Info("<color=cyan>=>Not solider in map</color>");
        soliderInput = Nobody;
        return false;
    }
}
