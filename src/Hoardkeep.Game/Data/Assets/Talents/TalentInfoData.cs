namespace Hoardkeep.Game.Data.Assets.Talents;

/// <summary>The nine talents in type order, and the roulette's draw among those unlocked.</summary>
public sealed class TalentInfoData : ICheckedData
{
    private readonly WeightedRandomizer<TalentType> weightedRandomizer = new(10);

    public required List<TalentConfig> TalentConfigs;

    /// <summary>The talent drawn last.</summary>
    public TalentType TalentType { get; private set; }

    public TalentType RandomTalent()
    {
        // Weights go by position in the unlock list, which is the talent's own as long as they unlock in order.
        var unlocked = Profile.TalentProfile.TalentUnlockList;
        weightedRandomizer.ClearElementList();
        foreach (var (talent, config) in unlocked.Zip(TalentConfigs))
            weightedRandomizer.AddOrUpdateValue(talent, config.Rate);
        return TalentType = weightedRandomizer.GetRandom();
    }

    public void Check(DataCheck check)
    {
        var isInOrder = TalentConfigs.Select(config => config.TalentType).SequenceEqual(Enum.GetValues<TalentType>());
        check.That(isInOrder, nameof(TalentConfigs), "must list every talent once, in type order");
        check.Each(TalentConfigs);
    }
}
