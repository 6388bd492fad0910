namespace Hoardkeep.Game.Data.Assets.Offers;

/// <summary>Which soldiers the secret shops offer, and at what base level.</summary>
public sealed class SecretShopData : ICheckedData
{
    private readonly WeightedRandomizer<SoldierType> cardRandomizer = new(10);

    /// <summary>The draw weights, by position in the unlocked list. Types beyond it are never offered.</summary>
    public required List<int> SoliderRate;
    public required Dictionary<SoldierType, int> soliderLevelDict;

    // Reserved: nothing reads these
    public SoldierType soldierType;
    public int soliderLevel;

    public SoldierType GetRandomSolider()
    {
        cardRandomizer.ClearElementList();
        foreach (var (type, rate) in GameManager.Instance.RandomSoliderData.SoliderUnlockList.Zip(SoliderRate))
            cardRandomizer.AddOrUpdateValue((SoldierType)type, rate);
        return cardRandomizer.GetRandom();
    }

    public void Check(DataCheck check)
    {
        check.NotEmpty(SoliderRate);
        check.AtLeast(1, SoliderRate[0]);
        check.Covers(soliderLevelDict, SoldierTypes.Allies);
        foreach (var (type, level) in soliderLevelDict)
            check.AtLeast(1, level, $"{nameof(soliderLevelDict)}.{type}");
    }
}
