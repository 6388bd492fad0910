/*
 * Turns a chest's weights into a random hand of cards. Init loads the weights into the randomizer,
 * and GetRewardCardList then draws cardCount cards, gathering equal ones into lines with a count.
 * The counts of the lines add up to cardCount.
 */
namespace Hoardkeep.Game.Data.Assets.Chests;

/// <summary>One kind of chest: its price, its gold and the draw of its cards.</summary>
public sealed class ShopChestInfo : ICheckedData
{
    private const int MostLines = 8;

    private readonly WeightedRandomizer<(SoldierType, SoliderUnitType)> cardRandomizer = new(11);

    public required int gemPrice;
    public required int goldMultiplier;
    public required int cardCount;

    /// <summary>A weight for each unit class of a type. The type None stands for army star cards.</summary>
    public required Dictionary<SoldierType, List<int>> soldierCardDict;

    public void Init()
    {
        foreach (var (type, weights) in soldierCardDict)
        {
            // A weight's place in the list is the number of its unit class.
            for (var unit = 0; unit < weights.Count; unit++)
                cardRandomizer.AddOrUpdateValue((type, (SoliderUnitType)unit), weights[unit]);
        }
    }

    public int GetGold() => GameManager.Instance.GetWaveGoldTimes(goldMultiplier);

    public List<ChestRewardSoldierCardInfo> GetRewardCardList()
    {
        var lines = new List<ChestRewardSoldierCardInfo>(cardCount);
        for (var card = 0; card < cardCount; card++)
        {
            // Once there are eight lines, a further card goes to one of them at random and the
            // weights no longer matter, so the list never grows past MostLines.
            var line = lines.Count >= MostLines ? lines[Chance.Game.Range(0, lines.Count)] : DrawLine(lines);
            line.count++;
        }

        return lines;
    }

    public void Check(DataCheck check)
    {
        check.AtLeast(1, cardCount);
        foreach (var (type, weights) in soldierCardDict)
        {
            // Army star cards have no classes and take one weight at most; a type without unit
            // cards may have none.
            var classes = type == SoldierType.None ? 1 : type.HasUnitCards() ? SoliderProfile.CardCount : 0;
            check.That(weights.Count <= classes, $"{nameof(soldierCardDict)}.{type}", $"has only {classes} card(s)");
        }
    }

    private ChestRewardSoldierCardInfo DrawLine(List<ChestRewardSoldierCardInfo> lines)
    {
        var (type, unit) = cardRandomizer.GetRandom();
        if (lines.Find(line => line.soldierType == type && line.unitType == unit) is { } existing)
            return existing;

        // The new line starts at count 0, since the caller adds the card.
        lines.Add(new ChestRewardSoldierCardInfo { soldierType = type, unitType = unit });
        return lines[^1];
    }
}
